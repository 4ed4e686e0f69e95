using System.Globalization;

namespace Coverline.Engine;

/// <summary>Tweens of what a canvas shows. Each is aimed at what it is called on, and is killed through that.</summary>
public static class UiTweens
{
    extension(Node node)
    {
        public Tween FadeTo(float opacity, float seconds) =>
            Tween.Of(node, static n => n.Opacity, opacity, seconds, float.Lerp, static (n, v) => n.Opacity = v);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(graphic, static g => g.Alpha, alpha, seconds, float.Lerp, static (g, v) => g.Alpha = v);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.Of(graphic, static g => g.Color, color, seconds, Color.Lerp, static (g, v) => g.Color = v);
    }

    extension(Label label)
    {
        /// <summary>Shows the text letter by letter, each in its final place.</summary>
        public Tween TypeText(string? text, float seconds)
        {
            label.Text = text;
            label.Revealed = seconds > 0 ? 0 : 1;
            return Tween.Value(label, 0, 1, seconds, share => label.Revealed = share).Eased(Ease.Linear);
        }

        /// <summary>
        /// Runs through the whole numbers from one to another; <paramref name="words"/> may dress each.
        /// </summary>
        public Tween CountTo(int from, int to, float seconds, Func<int, string>? words = null)
        {
            int? shown = null;
            Show(0);
            return Tween.Value(label, 0, 1, seconds, Show);

            void Show(float share)
            {
                var number = (int)Math.Round(double.Lerp(from, to, share));
                if (number != shown)
                    label.Text = words?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture);
                shown = number;
            }
        }
    }

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Of(image, static i => i.Fill, fill, seconds, float.Lerp, static (i, v) => i.Fill = v);

    public static Tween ScrollTo(this ScrollView view, float position, float seconds) =>
        Tween.Of(view, static v => v.Position, position, seconds, float.Lerp, static (v, p) => v.Position = p);
}
