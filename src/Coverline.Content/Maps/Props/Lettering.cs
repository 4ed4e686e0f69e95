namespace Coverline.Content;

/// <summary>Stencilled capitals and digits for signs, three cells wide and five high.</summary>
public static class Lettering
{
    const string Letters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ-";

    /// <summary>For each letter its five rows from the top, each an octal digit with a bit for each cell.</summary>
    static readonly string[] Shapes = (
        "75557 26227 71747 71717 55711 74717 74757 71111 75757 75717 "
        + "75755 65656 74447 65556 74647 74644 74557 55755 72227 11157 55655 44447 57755 "
        + "75555 75557 75744 75571 75655 74717 72222 55557 55552 55775 55255 55222 71247 00700"
    ).Split(' ');

    /// <summary>Writes on a wall in the current paint, from the lower middle of the line.</summary>
    public static MeshBuilder Write(this MeshBuilder m, string text, float x, float y, float height, int coat = 3)
    {
        var cell = height / 5;
        var left = x - (text.Length * 4 - 1) * cell / 2;
        foreach (var (i, letter) in text.Index().Where(entry => entry.Item != ' '))
        {
            var rows = Shapes[Letters.IndexOf(letter)];
            for (var column = 0; column < 3; column++)
            {
                // Each unbroken run of a column is one rectangle.
                for (int row = 0, run = 0; row <= 5; row++)
                {
                    var isInked = row < 5 && (rows[row] - '0' & 4 >> column) != 0;
                    if (!isInked && run > 0)
                        m.Patch(left + (i * 4 + column + 0.5f) * cell, y + (5 - row) * cell, cell, run * cell, coat);
                    run = isInked ? run + 1 : 0;
                }
            }
        }
        return m;
    }
}
