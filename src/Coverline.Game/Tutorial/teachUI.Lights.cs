namespace Coverline.Game;

// The lights: each lies over one real control, and a tap on it does what that control would.
public sealed partial class teachUI
{
    /// <summary>How far a light reaches past the rim of the control that it lights.</summary>
    const float LightMargin = 18;

    /// <summary>The room that a light leaves by the screen's edge, for its rim and glow.</summary>
    const float EdgeRoom = 12;

    /// <summary>How far a light's rim reaches past it, in canvas units.</summary>
    public const float LightRim = 10;

    /// <summary>The least room between a light's rim and the words of a control beside its own.</summary>
    const float WordsRoom = 3;

    /// <summary>Seconds that a lesson waits for the screen it is about to light to come in.</summary>
    const float ScreenPatience = 3;

    /// <summary>
    /// Seconds that a light takes no press once it has popped in: a player's reaction to seeing it. A lesson often
    /// opens where a finger is still busy with what has just closed there, as the sign-in's claim lies over the fight
    /// button and a perk card where the fight was pressed.
    /// </summary>
    const float LightNoticeSeconds = 0.45f;

    /// <summary>Shows <paramref name="light"/> where the template put it, and makes it the one thing that a tap does.</summary>
    void Light(Button light, Action act, Click click = Click.First)
    {
        light.Node.Active = true;
        // It pops in as a screen does, so that it takes no tap from a finger still busy with what lay there before: a
        // lesson opens at a wave's end, where the fight's presses fall.
        light.Node.PopIn();
        light.Node.LongestTapSeconds = float.PositiveInfinity;
        light.OnClick = () =>
        {
            if (!canClose)
                return;
            if (click == Click.First)
                Sfx.Click();
            act();
            if (click == Click.After)
                Sfx.Click();
        };
    }

    /// <summary>Lights <paramref name="control"/>. A control that isn't there ends the lesson, rather than trap the player.</summary>
    void Light(Button light, Func<Node?> control, Action act, Click click = Click.First)
    {
        if (control() is not { IsShown: true } shown)
        {
            Close();
            return;
        }
        Light(light, act, click);
        // What it lights may take only taps, as a choice over the fight does: the light is no way round that.
        light.Node.LongestTapSeconds = shown.LongestTapTaken;
        Cover(light.Node, shown, litToo?.Invoke());
        (lit, litBy) = (control, light.Node);
        HideUntilPlaced();
    }

    /// <summary>
    /// Lights a control of a screen that is still opening, once it shows. One that never does ends the lesson.
    /// </summary>
    void LightWhenShown(Button light, Func<Node?> control, Action act, Click click = Click.First)
    {
        HideUntilPlaced();
        Run(WaitToLight(light, control, act, click));
    }

    void Light(Button light, Node? control, Action act, Click click = Click.First) =>
        Light(light, () => control, act, click);

    IEnumerable<Wait> WaitToLight(Button light, Func<Node?> control, Action act, Click click)
    {
        // A reward pop-up that closes by itself may still lie over the control: it is gone in a few seconds, and a
        // light over it would point at its button rather than at what lies beneath.
        while (Set.uIAwardView is { ClosesByItself: true })
            yield return Wait.Frame;
        for (var waited = 0f; waited < ScreenPatience && control() is not { IsShown: true }; waited += Time.Delta)
            yield return Wait.Frame;
        Light(light, control, act, click);
    }

    /// <summary>
    /// Lays <paramref name="light"/> over <paramref name="control"/> and its words, and <paramref name="too"/>, a little
    /// larger, but no further than the screen: a control as wide as the screen, or by its edge, is lit up to the edge,
    /// and its rim goes round the control's words there rather than through them, as a tab's name at the screen's
    /// foot.
    /// </summary>
    static void Cover(Node light, Node control, Node? too = null)
    {
        var rect = WithWords(control, control.ScreenRect);
        if (too is { IsShown: true })
            rect = Union(rect, WithWords(too, too.ScreenRect))!.Value;
        // Pixels to a unit of the light's place, whatever its own scale as it pops in.
        var place = light.Parent!.WorldMatrix;
        var scale = new Vector2(place.M11, place.M12).Length() * World.Current.Viewport.PixelsPerUnit;
        var view = World.Current.Viewport;
        // A light keeps its room by the screen's edge for its rim, unless the words lie so near that edge that its rim
        // would run through them: then it goes to the edge itself, and its rim off it.
        var room = EdgeRoom * scale;
        var near = room + LightRim * scale;
        var (min, max) = (rect.Min - new Vector2(LightMargin * scale), rect.Max + new Vector2(LightMargin * scale));
        min.X = Math.Max(min.X, rect.Min.X < near ? 0 : room);
        min.Y = Math.Max(min.Y, rect.Min.Y < near ? 0 : room);
        max.X = Math.Min(max.X, rect.Max.X > view.Width - near ? view.Width : view.Width - room);
        max.Y = Math.Min(max.Y, rect.Max.Y > view.Height - near ? view.Height : view.Height - room);
        // Nor does its rim run over the words of a control beside it, as the next tile's level or its "NEW": the
        // light draws in on that side, as far as its own control's words.
        var beside = new Beside(rect, light.FindAbove<teachUI>()?.Node, control, too, (LightRim + WordsRoom) * scale);
        if (control.FindAbove<Canvas>() is { } canvas)
            beside.KeepOff(canvas.Node, ref min, ref max);
        var lit = new Rect(min, max);
        if (lit.IsEmpty)
            lit = rect.Inset(-LightMargin * scale);
        light.ScreenPosition = lit.Centre;
        light.Size = lit.Size / scale;
        light.LocalPosition = light.LocalPosition with { Z = 0 };
    }

    /// <summary>
    /// <paramref name="rect"/> grown round the words shown on <paramref name="node"/> and beneath it: a tab's name
    /// hangs below its icon, a tile's level over its corner.
    /// </summary>
    static Rect WithWords(Node node, Rect rect)
    {
        if (node.Find<Label>() is { Text.Length: > 0 })
            rect = Union(rect, node.ScreenRect)!.Value;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsShown)
                rect = WithWords(children[i], rect);
        return rect;
    }

    /// <summary>
    /// The words of other controls near a light: <paramref name="Own"/> is its control's, with its words, on the screen;
    /// <paramref name="Guide"/>, <paramref name="Control"/> and <paramref name="Too"/> hold words of the light's own.
    /// </summary>
    readonly record struct Beside(Rect Own, Node? Guide, Node Control, Node? Too, float Rim)
    {
        /// <summary>
        /// Draws the light from <paramref name="min"/> to <paramref name="max"/> in off the words under
        /// <paramref name="node"/>, and off the controls drawn over its own that stand a little over it.
        /// </summary>
        public void KeepOff(Node node, ref Vector2 min, ref Vector2 max)
        {
            var past = false;
            KeepOff(node, ref past, ref min, ref max);
        }

        /// <summary><paramref name="past"/> tells whether the light's own control has been drawn by now.</summary>
        void KeepOff(Node node, ref bool past, ref Vector2 min, ref Vector2 max)
        {
            if (node == Control)
                past = true;
            if (!node.IsShown || node == Guide || node == Control || node == Too)
                return;
            if (node.Find<Label>() is { Text.Length: > 0 })
                KeepOff(node.ScreenRect, ref min, ref max);
            // Nor does it light what of a control drawn over its own stands out of its place, as the open tab over the
            // foot of its page: a control drawn before it lies under its screen.
            else if (past && node.Find<Button>() is not null)
                KeepOffControl(Extent(node, node.ScreenRect), ref min, ref max);
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                KeepOff(children[i], ref past, ref min, ref max);
        }

        /// <summary>
        /// Draws in the side that faces <paramref name="words"/>, where the rim would reach them: of words beside a
        /// corner, the side that has to give least. Words over the control itself can't be kept off.
        /// </summary>
        void KeepOff(Rect words, ref Vector2 min, ref Vector2 max)
        {
            var reached = new Rect(min - new Vector2(Rim), max + new Vector2(Rim));
            if (!words.Overlaps(reached) || words.Overlaps(Own))
                return;
            var (left, right) = (Own.Min.X - words.Max.X, words.Min.X - Own.Max.X);
            var (below, above) = (Own.Min.Y - words.Max.Y, words.Min.Y - Own.Max.Y);
            var across = Math.Max(left, right);
            if (across >= Math.Max(below, above))
            {
                if (left > right)
                    min.X = Math.Max(min.X, Math.Min(Own.Min.X, words.Max.X + Rim));
                else
                    max.X = Math.Min(max.X, Math.Max(Own.Max.X, words.Min.X - Rim));
            }
            else if (below > above)
                min.Y = Math.Max(min.Y, Math.Min(Own.Min.Y, words.Max.Y + Rim));
            else
                max.Y = Math.Min(max.Y, Math.Max(Own.Max.Y, words.Min.Y - Rim));
        }

        /// <summary>
        /// Draws in the side that faces <paramref name="other"/>, a control that stands over no more than the rim's
        /// breadth of the light's own, to its edge, and one beside it as words. One further over it, or round it, is
        /// the light's to show.
        /// </summary>
        void KeepOffControl(Rect other, ref Vector2 min, ref Vector2 max)
        {
            if (!other.Overlaps(new Rect(min, max)) || other.Contains(Own.Centre))
                return;
            var (left, right) = (Own.Min.X - other.Max.X, other.Min.X - Own.Max.X);
            var (below, above) = (Own.Min.Y - other.Max.Y, other.Min.Y - Own.Max.Y);
            var (across, upright) = (Math.Max(left, right), Math.Max(below, above));
            // One beside it, clear of it, is kept off as words are.
            if (Math.Max(across, upright) >= 0)
                KeepOff(other, ref min, ref max);
            else if (across >= upright && -across <= Rim)
            {
                if (left > right)
                    min.X = Math.Max(min.X, other.Max.X);
                else
                    max.X = Math.Min(max.X, other.Min.X);
            }
            else if (across < upright && -upright <= Rim)
            {
                if (below > above)
                    min.Y = Math.Max(min.Y, other.Max.Y);
                else
                    max.Y = Math.Min(max.Y, other.Min.Y);
            }
        }
    }

    /// <summary><paramref name="rect"/> grown round all that is shown of <paramref name="node"/> and beneath it.</summary>
    static Rect Extent(Node node, Rect rect)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsShown)
                rect = Extent(child, child.Size == Vector2.Zero ? rect : Union(rect, child.ScreenRect)!.Value);
        }
        return rect;
    }

    /// <summary>What a list that <paramref name="node"/> scrolls in shows of <paramref name="rect"/>, if anything.</summary>
    static Rect? Shown(Node node, Rect rect)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips)
                rect = rect.Intersect(above.ScreenRect);
        }
        return rect.IsEmpty ? null : rect;
    }

    /// <summary>Sends a tap to a control as if the player had made it.</summary>
    static void Tap(Button? control)
    {
        if (control.Exists() && control.Node.IsShown)
            control.Click();
    }

    enum Click
    {
        First,
        After,
        None,
    }
}
