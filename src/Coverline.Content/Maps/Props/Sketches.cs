namespace Coverline.Content;

/// <summary>Shorthands that every region draws its props with.</summary>
public static class Sketches
{
    /// <summary>Between one coat of paint on a wall and the next.</summary>
    const float Coat = 0.015f;

    /// <summary>Between one coat on the ground and the next.</summary>
    const float GroundCoat = 0.004f;

    extension(MeshBuilder m)
    {
        /// <summary>A box that stands on (x, y, z).</summary>
        public MeshBuilder Stack(float x, float y, float z, float width, float height, float depth, float bevel = 0) =>
            m.Block(new(x, y, z), new(width, height, depth), bevel);

        /// <summary>An upright cylinder that stands on (x, y, z).</summary>
        public MeshBuilder Drum(
            float x,
            float y,
            float z,
            float radius,
            float height,
            int sides = 8,
            float? top = null
        ) => m.Cylinder(new(x, y, z), new(x, y + height, z), radius, top, sides);

        /// <summary>A square bar: a girder, a rail, a rope.</summary>
        public MeshBuilder Bar(Vector3 from, Vector3 to, float thickness) => m.Beam(from, to, new(thickness));

        /// <summary>
        /// Draws on the front and both flanks of a box that stands on the origin, and on its back if asked. Each time
        /// the frame is that wall's own: x along it from its middle, y up, -z out of it. It is told the wall's width.
        /// </summary>
        public MeshBuilder Walls(float width, float depth, Action<float> draw, bool back = false)
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var (along, across) = quarter % 2 == 0 ? (width, depth) : (depth, width);
                using (m.Turned(0, quarter * 90, 0))
                using (m.At(0, 0, -across / 2))
                {
                    if (back || quarter != 2)
                        draw(along);
                }
            }
            return m;
        }

        /// <summary>A flat rectangle on a wall, from its lower middle. Higher coats lie over lower ones.</summary>
        public MeshBuilder Patch(float x, float y, float width, float height, int coat = 1) =>
            m.Panel(new(x, y + height / 2, -coat * Coat), width, height);

        /// <summary>Corrugation on a wall: strips that look like grooves, for two triangles each.</summary>
        public MeshBuilder Ribs(Color color, float width, float y, float height, float pitch = 0.42f, int coat = 1)
        {
            foreach (var x in Spread(width, pitch))
                m.Paint(point => color.Shade(point.X < x ? 0.66f : 0.92f)).Patch(x, y, pitch * 0.4f, height, coat);
            return m;
        }

        /// <summary>A framed window on a wall, with the sky in it.</summary>
        public MeshBuilder Window(float x, float y, float width, float height, Color frame, Color? light = null)
        {
            m.Paint(frame).Patch(x, y - 0.09f, width + 0.18f, height + 0.18f, coat: 2);
            if (light is { } lit)
                m.Paint(lit, glow: 1);
            else
                m.Gradient("#2F4E74", "#8CC4E8", y, y + height, glow: 0.4f);
            m.Patch(x, y, width, height, coat: 3);
            return width < 0.9f ? m : m.Paint(frame).Patch(x, y, 0.06f, height, coat: 4);
        }

        /// <summary>Slanting warning stripes on a wall.</summary>
        public MeshBuilder Chevrons(
            float x,
            float y,
            float width,
            float height,
            Color ground,
            Color stripe,
            int coat = 1
        )
        {
            m.Paint(ground).Patch(x, y, width, height, coat).Paint(stripe);
            var (z, slant) = (-(coat + 1) * Coat, height * 0.35f);
            foreach (var middle in Spread(width, height * 1.6f))
            {
                var (left, right) = (x + middle - slant, x + middle + slant);
                m.Quad(
                    new(left - slant, y, z),
                    new(left + slant, y + height, z),
                    new(right + slant, y + height, z),
                    new(right - slant, y, z)
                );
            }
            return m;
        }

        /// <summary>A rectangle painted on the ground. Markings use coat 2, and litter coats 3 to 5.</summary>
        public MeshBuilder Mark(float x, float z, float width, float length, int coat = 2) =>
            m.Tile(new(x, coat * GroundCoat, z), width, length);

        /// <summary>A broken line down the length of a place.</summary>
        public MeshBuilder Dashes(float x, float length, float dash = 1.6f, float width = 0.16f)
        {
            foreach (var z in Spread(length, dash * 2))
                m.Mark(x, z, width, dash);
            return m;
        }

        /// <summary>A ragged patch on the ground: a puddle, a stain, a drift.</summary>
        public MeshBuilder Blot(Lot lot, float width, float length, int coat = 3)
        {
            const int Corners = 9;
            var rim = new Vector3[Corners];
            for (var i = 0; i < Corners; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
                var reach = lot.Range(0.34f, 0.5f);
                rim[i] = new(sin * width * reach, coat * GroundCoat, cos * length * reach);
            }
            return m.Polygon(rim);
        }

        /// <summary>A roof whose ridge runs along z, so that its gable faces the street.</summary>
        public MeshBuilder Gable(float y, float width, float rise, float depth, Color wall, Color roof)
        {
            const float Eaves = 0.3f;
            const float Thickness = 0.22f;
            var (half, edge) = (width / 2, width / 2 + Eaves);
            var low = y - rise * Eaves / half;
            m.Paint(wall).Extrude([(-half, y), (0, y + rise), (half, y)], depth);
            return m.Paint(roof)
                .Extrude(
                    [
                        (-edge, low),
                        (-edge, low + Thickness),
                        (0, y + rise + Thickness),
                        (edge, low + Thickness),
                        (edge, low),
                        (0, y + rise),
                    ],
                    depth + 2 * Eaves
                );
        }

        /// <summary>
        /// Two chords with a zigzag between them; <paramref name="rise"/> leads from one to the other.
        /// </summary>
        public MeshBuilder Truss(Vector3 from, Vector3 to, Vector3 rise, float thickness)
        {
            var bays = Math.Max((int)(Vector3.Distance(from, to) / rise.Length()), 2);
            m.Bar(from, to, thickness).Bar(from + rise, to + rise, thickness);
            for (var i = 0; i < bays; i++)
                m.Bar(Joint(i), Joint(i + 1), thickness * 0.6f);
            return m;

            Vector3 Joint(int i) => Vector3.Lerp(from, to, i / (float)bays) + rise * (i % 2);
        }

        /// <summary>A cable that sags between two points.</summary>
        public MeshBuilder Cable(Vector3 from, Vector3 to, float sag, float radius = 0.025f) =>
            m.Pipe([.. Enumerable.Range(0, 7).Select(i => Hanging(from, to, sag, i / 6f))], radius, sides: 3);

        /// <summary>A tyre and its hub, turning about the x axis.</summary>
        public MeshBuilder Wheel(float x, float z, float radius, float width = 0.3f)
        {
            var (hub, half) = (new Vector3(x, radius, z), Vector3.Right * width / 2);
            m.Paint(Paints.Rubber).Cylinder(hub - half, hub + half, radius);
            return m.Paint(Paints.Steel).Cylinder(hub - half * 1.1f, hub + half * 1.1f, radius * 0.5f, sides: 5);
        }
    }

    /// <summary>The middles of as many even steps as fit into a length that is centred on 0.</summary>
    public static IEnumerable<float> Spread(float length, float pitch)
    {
        var count = (int)(length / pitch);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2);
    }

    /// <summary>A point of a <see cref="Cable"/>.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.Up * sag * 4 * share * (1 - share);
}
