namespace Coverline.Content;

/// <summary>
/// Shapes given as they lie in a drawing of a gun's side: from back to front, then from bottom to top.
/// </summary>
static class SideView
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Bar(
            float back,
            float front,
            float bottom,
            float top,
            float width,
            float bevel = 0,
            float x = 0
        ) => m.Box(new(x, (bottom + top) / 2, (back + front) / 2), new(width, top - bottom, front - back), bevel);

        public MeshBuilder Tube(
            float back,
            float front,
            float y,
            float radius,
            float? frontRadius = null,
            float x = 0
        ) => m.Cylinder(new(x, y, back), new(x, y, front), radius, frontRadius);

        /// <summary>A round part along the gun, whose radius changes on the way.</summary>
        public MeshBuilder Spindle(
            float y,
            ReadOnlySpan<(float Radius, float Z)> profile,
            int sides = 12,
            bool capped = true
        )
        {
            using (m.Along(Vector3.Up * y, new(0, y, 1)))
                return m.Lathe(profile, sides, capped);
        }

        /// <summary>A round part across the gun.</summary>
        public MeshBuilder Pin(float z, float y, float width, float radius = 4, float x = 0) =>
            m.Cylinder(new(x - width / 2, y, z), new(x + width / 2, y, z), radius, sides: radius > 6 ? 8 : 6);

        /// <summary>Evenly spaced bars through a part, which read as vents, ribs or teeth.</summary>
        public MeshBuilder Ribs(
            int count,
            float back,
            float front,
            float bottom,
            float top,
            float width,
            float fill = 0.6f
        )
        {
            var pitch = (front - back) / (count - 1 + fill);
            for (var i = 0; i < count; i++)
                m.Bar(back + i * pitch, back + (i + fill) * pitch, bottom, top, width);
            return m;
        }

        /// <summary>A flat strip that follows a line: a trigger guard, a wire stock, a rib on a magazine.</summary>
        public MeshBuilder Strap(ReadOnlySpan<(float Z, float Y)> path, float width, float thickness, float x = 0)
        {
            var rings = new Vector3[path.Length][];
            for (var i = 0; i < path.Length; i++)
            {
                var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
                var outward = new Vector3(0, after.Z - before.Z, before.Y - after.Y).Normalized * thickness / 2;
                var (at, side) = (new Vector3(x, path[i].Y, path[i].Z), Vector3.Right * width / 2);
                rings[i] = [at - side - outward, at - side + outward, at + side + outward, at + side - outward];
            }
            return m.Skin(rings);
        }
    }
}
