namespace Coverline.Engine;

/// <summary>Makes its node's rectangle answer to a tap.</summary>
public sealed class Button(Action? onClick = null) : Pressable
{
    /// <summary>Assigning replaces whatever was bound before.</summary>
    public Action? OnClick { get; set; } = onClick;

    private protected override void Activate() => OnClick?.Invoke();
}
