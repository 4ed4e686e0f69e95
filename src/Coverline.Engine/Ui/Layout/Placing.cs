namespace Coverline.Engine;

/// <summary>Chainable calls that size and place a node on a canvas, in any order.</summary>
public static class Placing
{
    extension<T>(T self)
        where T : Entity
    {
        /// <summary>A stretched side stays as it is.</summary>
        public T Sized(float width, float height) =>
            self.Change(node =>
                node.Size = new(
                    node.IsStretched(Axis.Horizontal) ? node.Size.X : width,
                    node.IsStretched(Axis.Vertical) ? node.Size.Y : height
                )
            );

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Counts its position from that point of its parent.</summary>
        public T Anchored(Anchor anchor) => self.Change(node => node.SetAnchor(anchor));

        public T Anchored(Anchor anchor, float x, float y) =>
            self.Anchored(anchor).Change(node => node.AnchoredPosition = new(x, y));

        public T Pivoted(Anchor pivot) => self.Change(node => node.Pivot = pivot);

        /// <summary>Fills its parent but for the margins.</summary>
        public T Stretched(float left, float top, float right, float bottom) =>
            self.StretchedAcross(left, right).StretchedDown(top, bottom);

        public T Stretched(float margin = 0) => self.Stretched(margin, margin, margin, margin);

        public T StretchedAcross(float left, float right) =>
            self.Change(node => node.SetSpan(Axis.Horizontal, (0, left), (1, -right)));

        public T StretchedAcross(float margin = 0) => self.StretchedAcross(margin, margin);

        public T StretchedDown(float top = 0, float bottom = 0) =>
            self.Change(node => node.SetSpan(Axis.Vertical, (0, bottom), (1, -top)));

        /// <summary>A strip along one whole edge of its parent, <paramref name="offset"/> in from it.</summary>
        public T Docked(Edge edge, float thickness, float offset = 0)
        {
            var axis = edge is Edge.Left or Edge.Right ? Axis.Horizontal : Axis.Vertical;
            var (share, from) = edge is Edge.Left or Edge.Bottom ? (0, offset) : (1, -offset - thickness);
            return self.Stretched().Change(node => node.SetSpan(axis, (share, from), (share, from + thickness)));
        }

        public T Faded(float opacity) => self.Change(node => node.Opacity = opacity);

        public T Clipping() => self.Change(node => node.Clips = true);

        /// <summary>Its rectangle swallows presses, so that nothing beneath gets them.</summary>
        public T Blocking() => self.With(new PointerTarget());
    }
}
