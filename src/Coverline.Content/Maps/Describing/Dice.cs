namespace Coverline.Content;

/// <summary>
/// The throws that plans and props are made with. Their <see cref="Random"/> is always seeded, so that the same map
/// comes out the same every time.
/// </summary>
static class Dice
{
    extension(Random dice)
    {
        public float Range(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        /// <summary>-1 for left or 1 for right.</summary>
        public int Side() => dice.Next(2) * 2 - 1;
    }
}
