/*
 * Compares the soldier's number with the last one shown after each frame's animation, and rewrites
 * the label only when it differs.
 */
namespace Coverline.Content;

/// <summary>Keeps a label showing one of the soldier's numbers.</summary>
sealed class Readout(Func<player, int> read, Label label) : Component
{
    /// <summary>
    /// Null until the first reading, so even a zero gets written.
    /// </summary>
    int? shown;

    public Action<int>? Changed { get; init; }

    protected override void OnCreate() => label.Change(node => node.SetParent(Node));

    protected override void AfterAnimation()
    {
        if (GameSet.instance.gameManager?.player is not { } soldier || read(soldier) == shown)
            return;
        shown = read(soldier);
        label.Text = $"{shown}";
        Changed?.Invoke(shown.Value);
    }
}
