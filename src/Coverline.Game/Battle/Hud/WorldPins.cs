namespace Coverline.Game;

/// <summary>Places nodes of the HUD over points of the world.</summary>
static class WorldPins
{
    /// <summary>How far a marker keeps from the edges, in canvas units.</summary>
    const float EdgeMargin = 50;

    extension(Node node)
    {
        public void PinTo(Vector3 worldPoint) => node.Position = new Vector3(OnCanvas(worldPoint), 0);

        /// <summary>Holds it at the edge of the screen that is nearest to the point, with its right side facing out.</summary>
        public void PointAt(Vector3 worldPoint)
        {
            var limit = Screen.CanvasSize / 2 - new Vector2(EdgeMargin);
            var place = Vector2.Clamp(OnCanvas(worldPoint), -limit, limit);
            node.SetPose(
                new Vector3(place, 0),
                Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(place.Y, place.X))
            );
        }
    }

    /// <summary>Where a point of the world lies on the canvas, from its centre.</summary>
    public static Vector2 OnCanvas(Vector3 worldPoint)
    {
        var seen = Camera.Main!.ToScreen(worldPoint);
        var place = Screen.ToCanvas(seen.XY).XY;

        // What lies behind the camera projects mirrored; it belongs beyond the edge on its own side.
        return seen.Z > 0 ? place : new Vector2(float.CopySign(Screen.CanvasSize.X, -place.X), 0);
    }
}
