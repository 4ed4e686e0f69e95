namespace Coverline.Content;

/// <summary>
/// Takes any slide that begins on its node, so that a button there, one that covers the screen, answers only a tap:
/// a finger that slides across it is on its way to something else.
/// </summary>
sealed class SlideIsNoTap : PointerTarget
{
    protected override bool TakesDrag(Vector2 movement) => true;
}
