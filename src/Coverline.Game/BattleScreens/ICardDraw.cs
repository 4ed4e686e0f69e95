namespace Coverline.Game;

/// <summary>The three cards that the victory screen may deal before its rewards are taken.</summary>
public interface ICardDraw
{
    /// <summary>Runs <paramref name="callFun"/> once, as it closes. <paramref name="Free"/> draws without the bonus offer.</summary>
    void SetUIState(Action callFun, bool Free);
}
