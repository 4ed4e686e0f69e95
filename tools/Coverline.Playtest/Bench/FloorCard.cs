using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>The cheapest frame that fills the window: flat triangles in two colours, right across the view.</summary>
sealed class FloorCard
{
    const int Triangles = 20_000;
    const int Columns = 80;
    const int Rows = Triangles / 2 / Columns;
    const float Distance = 10;

    /// <summary>A little larger than the view at <see cref="Distance"/>, so that no edge shows.</summary>
    static readonly Vector2 Extent = new(8, 13);

    public FloorCard()
    {
        var camera = Stage.Add(new Camera { Priority = int.MaxValue });
        camera.Node.Position = Vector3.Zero;
        camera.Node.LookAt(new(0, 0, Distance));
        Stage.Add(new Model(Card()) { Glow = 1 });
    }

    public Sandbox Stage { get; } = new(GameContent.Catalog);

    static Mesh Card() =>
        MeshBuilder.Make(m =>
        {
            var cell = Extent / new Vector2(Columns, Rows);
            var corner = -Extent / 2;
            for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var low = corner + cell * new Vector2(column, row);
                var high = low + cell;
                m.Paint((row + column) % 2 == 0 ? "#5C9A78" : "#8DBB7C")
                    .Quad(
                        new(low.X, low.Y, Distance),
                        new(low.X, high.Y, Distance),
                        new(high.X, high.Y, Distance),
                        new(high.X, low.Y, Distance)
                    );
            }
        });
}
