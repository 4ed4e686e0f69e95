namespace Coverline.Playtest;

/// <summary>How quick and how true the bot's eye and thumb are, and what it knows to do in a fight.</summary>
/// <param name="ReactionSeconds">From seeing something to the thumb's answer, and between two judgements of the aim.</param>
/// <param name="Misjudgement">How many degrees off it may think the target is.</param>
/// <param name="Eagerness">The share of the remaining way that the thumb covers in a frame.</param>
/// <param name="FastestTurn">Degrees a second, at most.</param>
/// <param name="Ducks">It hides from an announced attack, and reloads in cover before the magazine is dry.</param>
/// <param name="GoesForHeads">It aims at the head where it can, else at the chest.</param>
/// <param name="SeesOnlyThePicture">
/// It knows of an enemy out of the picture only by its marker at the edge, and takes a second look to read it.
/// </param>
public sealed record Hand(
    float ReactionSeconds,
    float Misjudgement,
    float Eagerness,
    float FastestTurn,
    bool Ducks,
    bool GoesForHeads,
    bool SeesOnlyThePicture = false
)
{
    /// <summary>A practised player's.</summary>
    public static readonly Hand Practised = new(0.3f, 0.6f, 0.16f, 70, Ducks: true, GoesForHeads: true);

    /// <summary>
    /// A new player's, as players were seen on their first stands: he leans out and holds the press, comes onto a
    /// zombie in about two thirds of a second in small drags, aims at the middle of it and keeps some nine shots in ten there, and fires until
    /// the magazine is dry and the gun reloads by itself. What he doesn't see he turns to late, by the markers.
    /// </summary>
    public static readonly Hand New = new(
        0.7f,
        0.9f,
        0.07f,
        40,
        Ducks: false,
        GoesForHeads: false,
        SeesOnlyThePicture: true
    );
}
