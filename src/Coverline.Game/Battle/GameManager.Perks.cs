namespace Coverline.Game;

// The screens of perks, the gun trial and the pause, and the cards of taken perks that fly in.
public sealed partial class GameManager
{
    const float CardRise = 200;
    const float CardSpacing = 150;

    /// <summary>Long enough for the rehearsed cards to be drawn at least once.</summary>
    const float RehearsalTime = 0.25f;

    public Template ChooseUI;
    public Template ChooseOneUI;
    public Template gamePause;
    public Template ChooseGun;

    /// <summary>
    /// Paints every perk's card once, unseen, in the battle's first frames, while the player still waits for it to
    /// begin: the perk screens then open without stalling on their pictures and letters.
    /// </summary>
    void RehearsePerkCards()
    {
        foreach (var perk in Set.allChooseConfigData.allChooseConfig)
        {
            var card = Set.matter.chooseItemAni.Create<chooseUIItem>(UINode);
            card.SetFace(perk);
            card.Node.IsRehearsal = true;
            After(RehearsalTime, card.Node.Destroy);
        }
    }

    /// <summary>Where a card is on its way from its place, at <paramref name="x"/>, to <paramref name="kept"/>.</summary>
    static Vector3 Homing(float x, Vector3? kept, float share) =>
        kept is { } home
            ? new(float.Lerp(x, home.X, Ease.OutQuad.At(share)), float.Lerp(0, home.Y, Ease.InQuad.At(share)), 0)
            : new(x, 0, 0);

    /// <summary>
    /// Shows the perks just taken: one card in the middle, or two side by side. Each then shrinks on its way into the
    /// pause button, whose screen lists the battle's perks: out to the side first and then up, so that it passes
    /// under no message over the middle of the view. In the tutorial, which has no pause, it shrinks where it stands.
    /// </summary>
    public void ChooseUIAni(List<ChooseConfig> config)
    {
        Play(Set.matter.chooseEnd);
        Vector3? kept = SetBtn.IsShown ? UINode.ToLocal(SetBtn.Position) : null;
        foreach (var (i, perk) in config.Index())
        {
            var card = Set.matter.chooseItemAni.Create<chooseUIItem>(UINode);
            card.touch.OnClick = null;
            card.touch.Enabled = false;
            card.SetFace(perk);

            var x = config.Count == 1 ? 0 : (i == 0 ? -CardSpacing : CardSpacing);
            var node = card.Node.At(x, -CardRise);
            Tween
                .Sequence(node)
                .Then(node.MoveLocalTo(new Vector3(x, 0, 0), 0.5f))
                .Wait(0.4f)
                .Then(node.ScaleTo(0, 0.25f))
                .Join(
                    Tween
                        .Value(node, 0, 1, 0.25f, share => node.LocalPosition = Homing(x, kept, share))
                        .Eased(Ease.Linear)
                )
                .Call(node.Destroy);
        }
    }
}
