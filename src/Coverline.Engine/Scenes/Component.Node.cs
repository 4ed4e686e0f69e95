using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

public abstract partial class Component
{
    /// <summary>
    /// A component stands for its node wherever one is wanted, and gets a node of its own if it has none yet. That
    /// lets a template keep a widget in a field and place it in the tree in one expression.
    /// </summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.OwnNode();

    internal Node OwnNode() => Node ?? new Node(GetType().Name).With(this);
}
