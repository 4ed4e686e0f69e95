using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>
/// The gun chips and a bag for each gun. A save keeps each bag as a member named by its gun, after the chips, in the
/// order of the gun table's rows. The game fits every state that it takes to its gun table: from then on the state
/// has a bag for each gun of the table and for no other. Until then it makes a bag for any gun asked for, so that a
/// state can be put together before any table is read.
/// </summary>
[JsonConverter(typeof(AllGunDataJson))]
public sealed class AllGunData : GearStock
{
    readonly Dictionary<string, GunBag> bags = [];

    /// <summary>Members that name a gun but hold no bag. They spoil the state only if the table has that gun.</summary>
    readonly Dictionary<string, JsonException> unreadable = [];
    bool fitted;

    public override IEnumerable<GearBag> Bags => bags.Values;

    public override GunBag? Find(string idOrKey)
    {
        var id = GearId.Of(idOrKey);
        if (bags.TryGetValue(id, out var bag) || fitted)
            return bag;
        ThrowIfUnreadable(id);
        return bags[id] = new GunBag { id = id };
    }

    /// <summary>Keeps a bag for each of <paramref name="guns"/>, in their order, and drops any other.</summary>
    /// <exception cref="JsonException">The save held something other than a bag for one of them.</exception>
    public void Fit(IEnumerable<string> guns)
    {
        var held = new Dictionary<string, GunBag>(bags);
        bags.Clear();
        foreach (var id in guns)
        {
            ThrowIfUnreadable(id);
            bags[id] = held.GetValueOrDefault(id) ?? new GunBag { id = id };
        }
        unreadable.Clear();
        fitted = true;
    }

    void ThrowIfUnreadable(string id)
    {
        if (unreadable.TryGetValue(id, out var fault))
            throw fault;
    }

    void Hold(string id, JsonElement member, JsonSerializerOptions options)
    {
        bags.Remove(id);
        unreadable.Remove(id);
        try
        {
            var bag =
                member.ValueKind == JsonValueKind.Object
                    ? member.Deserialize<GunBag>(options)!
                    : throw new JsonException($"'{id}' holds no bag.");
            // A bag that doesn't say which gun it is, is the one it is saved under.
            if (!member.TryGetProperty(nameof(bag.id), out var given) || given.ValueKind == JsonValueKind.Null)
                bag.id = id;
            bags[id] = bag;
        }
        catch (JsonException fault)
        {
            unreadable[id] = fault;
        }
    }

    /// <summary>Reads the chips by name and holds on to each member that names a gun; ignores the rest.</summary>
    sealed class AllGunDataJson : JsonConverter<AllGunData>
    {
        public override AllGunData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The guns are no object.");

            var stock = new AllGunData();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                if (name == nameof(Chip))
                    stock.Chip = JsonSerializer.Deserialize<int>(ref reader, options);
                else if (name == nameof(ChipPlus))
                    stock.ChipPlus = JsonSerializer.Deserialize<int>(ref reader, options);
                else if (GearId.FindFamily(name) == AllEquip.Gun && GearId.Of(name) == name)
                    stock.Hold(name, JsonElement.ParseValue(ref reader), options);
                else
                    reader.Skip();
            }
            return stock;
        }

        public override void Write(Utf8JsonWriter writer, AllGunData stock, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(Chip), stock.Chip);
            writer.WriteNumber(nameof(ChipPlus), stock.ChipPlus);
            foreach (var (id, bag) in stock.bags)
            {
                writer.WritePropertyName(id);
                JsonSerializer.Serialize(writer, bag, options);
            }
            writer.WriteEndObject();
        }
    }
}
