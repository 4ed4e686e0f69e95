using System.Collections.Concurrent;
using System.Reflection;

namespace Coverline.Game;

/// <summary>
/// The armour's saved state and tables keep each model in a field named by its gear id. This is the one place that
/// turns an id into such a field.
/// </summary>
static class GearFields<T>
    where T : class
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> ByOwner = new();

    /// <summary>The owner's fields that hold a <typeparamref name="T"/>, as they are declared.</summary>
    public static FieldInfo[] Of(object owner) =>
        ByOwner.GetOrAdd(
            owner.GetType(),
            type => [.. type.GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(T)))]
        );

    public static IEnumerable<T> Values(object owner) => Of(owner).Select(field => (T)field.GetValue(owner)!);

    public static T? Find(object owner, string idOrKey)
    {
        var id = GearId.Of(idOrKey);
        return (T?)Array.Find(Of(owner), field => field.Name == id)?.GetValue(owner);
    }
}
