namespace Coverline.Content;

/// <summary>
/// Folds a panel down to <paramref name="folded"/> and hides its list's parts while the list has no rows, so that a
/// battle that paid nothing shows no empty box; once a row comes, the panel fits the list again.
/// </summary>
sealed class FoldsWhenEmpty(Node rows, FitsList fits, float folded, params Node[] parts) : Component
{
    protected override void AfterAnimation()
    {
        var isEmpty = true;
        foreach (var row in rows.Children)
            isEmpty &= !row.Active || row.IsDoomed;

        if (fits.Enabled == isEmpty)
            fits.Enabled = !isEmpty;
        foreach (var part in parts)
        {
            if (part.Active == isEmpty)
                part.Active = !isEmpty;
        }
        if (isEmpty && Node.Size.Y != folded)
            Node.Size = Node.Size with { Y = folded };
    }
}
