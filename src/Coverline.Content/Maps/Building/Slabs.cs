/*
 * Splits a lot into a grid of slabs centred on its origin, each painted in a varied pick of the
 * paving's colours. The corners are worked out first and shared by neighbouring slabs, so uneven
 * stones still meet without gaps. With a joint colour the grid stays straight and strips are laid
 * over it; without one, inner corners wander and each slab is two triangles of separate shades.
 */
namespace Coverline.Content;

/// <summary>Draws a paving over a lot.</summary>
static class Slabs
{
    const float JointWidth = 0.05f;

    public static void Lay(this Paving paving, MeshBuilder m, Lot lot)
    {
        var (columns, rows) = (Count(lot.Width, paving.Slab.X), Count(lot.Depth, paving.Slab.Y));
        var corners = new Vector3[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var z = 0; z <= rows; z++)
                corners[x, z] = new(Line(x, columns) * lot.Width, 0, Line(z, rows) * lot.Depth);
        }

        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
                Slab(corners[x, z], corners[x, z + 1], corners[x + 1, z + 1], corners[x + 1, z]);
        }
        if (paving.Joints is not { } joints)
            return;

        m.Paint(joints);
        for (var x = 1; x < columns; x++)
            m.Mark(corners[x, 0].X, 0, JointWidth * 0.6f, lot.Depth, coat: 1);
        for (var z = 0; z < rows; z++)
            m.Mark(0, corners[0, z].Z + JointWidth / 2, lot.Width, JointWidth, coat: 1);

        float Line(int index, int count)
        {
            // Corners on the rim stay put, so the lot is filled to its edges. Two neighbours close
            // in by 0.6 of a slab at most, so they can't cross.
            var wanders = paving.Joints is null && index > 0 && index < count;
            return (index + (wanders ? lot.Range(-0.3f, 0.3f) : 0)) / count - 0.5f;
        }

        void Slab(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            if (paving.Joints is null)
                m.Paint(Shade()).Triangle(a, b, c).Paint(Shade()).Triangle(a, c, d);
            else
                m.Paint(Shade()).Quad(a, b, c, d);
        }

        Color Shade() => lot.Vary(lot.Pick(paving.Colors), 0.022f);
    }

    /// <summary>
    /// Slabs stretch to fit: 10 m at 3 m a slab gives 3 of 3.33 m.
    /// </summary>
    static int Count(float length, float slab) => Math.Max((int)MathF.Round(length / slab), 1);
}
