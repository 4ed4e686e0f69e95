using System.Globalization;

namespace Coverline.Engine;

/// <summary>Tweens of what a canvas shows. Each is aimed at what it is called on, and is killed through that.</summary>
public static class UiTweens
{
    extension(Node node)
    {
        public Tween FadeTo(float opacity, float seconds) =>
            Tween.Of(node, () => node.Opacity, opacity, seconds, float.Lerp, value => node.Opacity = value);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(graphic, () => graphic.Alpha, alpha, seconds, float.Lerp, value => graphic.Alpha = value);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.Of(graphic, () => graphic.Color, color, seconds, Color.Lerp, value => graphic.Color = value);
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
        Tween.Of(image, () => image.Fill, fill, seconds, float.Lerp, value => image.Fill = value);

    public static Tween ScrollTo(this ScrollView view, float position, float seconds) =>
        Tween.Of(view, () => view.Position, position, seconds, float.Lerp, value => view.Position = value);
}
