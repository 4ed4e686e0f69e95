using System.Text;
using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>One damaged file, and how it was damaged.</summary>
public sealed record Spoil(byte[] Bytes, string What)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>
/// Damages saves and remote documents in the ways that disks, hosts and hand edits do: cut short, bytes changed or
/// lost, garbage, values of the wrong type, nulls, numbers out of range or too big for any field.
/// </summary>
sealed class Spoils(Random random)
{
    /// <summary>Values too big, too small or too odd for the fields they land in, as JSON texts.</summary>
    static readonly string[] Odd =
    [
        "1e400",
        "-1e400",
        "99999999999999999999",
        "2147483648",
        "-2147483649",
        "1e-400",
        "-0",
        "0.0000001",
        "\"NaN\"",
        "\"Infinity\"",
        "\"12\"",
        "\"\\u0000\"",
        "[[[[[[[[[[]]]]]]]]]]",
    ];

    /// <summary>Far more than a memory holds as text; the file is sparse, so it takes no room on the disk.</summary>
    const long HugeBytes = 3L << 30;

    readonly Damage damage = new(random);

    /// <summary>Damaged forms of a store's text: its whole file, or the state that it holds as a string.</summary>
    public Spoil Store(string store)
    {
        var state = JsonNode.Parse(store)![GameSet.StateKey]!.GetValue<string>();
        return random.Next(12) switch
        {
            0 => Bytes(store),
            1 => Garbage(),
            2 => new(Encoding.UTF8.GetBytes(damage.CutShort(store)), "the store cut short"),
            3 => Outer(store),
            4 => Wrapped(Encoding.UTF8.GetString(Bytes(state).Bytes), "a byte of the state changed"),
            5 => Wrapped(damage.CutShort(state), "the state cut short"),
            6 or 7 => Values(state, Damage.Replacements),
            8 => Values(state, Damage.Top),
            9 => Stateless(),
            _ => Values(state, Odd),
        };
    }

    /// <summary>Damaged forms of a remote document.</summary>
    public Spoil Document(string document) =>
        random.Next(10) switch
        {
            0 => Bytes(document),
            1 => Garbage(),
            2 => new(Encoding.UTF8.GetBytes(damage.CutShort(document)), "cut short"),
            3 or 4 => Plain(damage.Spoil(document, random.Next(1, 4), Damage.Replacements)),
            5 => Plain(damage.AtTheLimits(document)),
            6 => Plain(damage.Spoil(document, random.Next(1, 4), Damage.Top)),
            _ => Plain(damage.Spoil(document, random.Next(1, 4), Odd)),
        };

    /// <summary>A file that is no plain file, or one of gigabytes: neither may hold up the start or fill the memory.</summary>
    public static string MakeUnreadable(string path, bool pipe)
    {
        if (pipe)
        {
            using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
            making.WaitForExit();
            return making.ExitCode == 0
                ? "a pipe"
                : throw new PlaytestFailedException($"No pipe could be made at {path}.");
        }
        using var file = new FileStream(path, FileMode.Create);
        file.SetLength(HugeBytes);
        return $"{HugeBytes} bytes";
    }

    Spoil Values(string state, string[] replacements)
    {
        var (text, what) = damage.Spoil(state, random.Next(1, 4), replacements);
        return Wrapped(text, what);
    }

    /// <summary>A byte changed, or lost, somewhere in the file.</summary>
    Spoil Bytes(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text).ToList();
        var at = random.Next(bytes.Count);
        if (random.Next(2) == 0)
        {
            bytes.RemoveAt(at);
            return new([.. bytes], $"byte {at} lost");
        }
        bytes[at] = (byte)random.Next(256);
        return new([.. bytes], $"byte {at} became {bytes[at]}");
    }

    Spoil Garbage()
    {
        var bytes = new byte[random.Next(0, 4096)];
        random.NextBytes(bytes);
        return new(bytes, $"{bytes.Length} random bytes");
    }

    Spoil Stateless()
    {
        var text = Damage.Stateless[random.Next(Damage.Stateless.Length)];
        return new(Encoding.UTF8.GetBytes(text), $"a store without a state: {text}");
    }

    /// <summary>The store's own members of the wrong kind.</summary>
    Spoil Outer(string store)
    {
        var root = JsonNode.Parse(store)!.AsObject();
        var (key, value) = random.Next(6) switch
        {
            0 => (GameSet.StateKey, "null"),
            1 => (GameSet.StateKey, "{}"),
            2 => (GameSet.StateKey, "42"),
            3 => (GameSet.LeaveTimeKey, "\"yesterday\""),
            4 => (GameSet.LeaveTimeKey, "1e400"),
            _ => (GameSet.LeaveTimeKey, "-99999999999"),
        };
        root[key] = JsonNode.Parse(value);
        return new(Encoding.UTF8.GetBytes(root.ToJsonString()), $"{key} = {value}");
    }

    static Spoil Wrapped(string state, string what) =>
        new(Encoding.UTF8.GetBytes(new JsonObject { [GameSet.StateKey] = state }.ToJsonString()), what);

    static Spoil Plain((string Text, string What) spoiled) => new(Encoding.UTF8.GetBytes(spoiled.Text), spoiled.What);
}
