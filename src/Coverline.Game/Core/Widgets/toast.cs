namespace Coverline.Game;

/// <summary>A short message that rises and fades.</summary>
public sealed class toast : Component
{
    const float RisePerSecond = 100;
    const float FadeSeconds = 0.5f;

    public Label tips;

    /// <summary>What fades.</summary>
    public Node canvasGroup;

    /// <summary>Shows the text of <paramref name="key"/>.</summary>
    public static void Show(string key, Node parent) => ShowText(GameSet.instance.Text(key), parent);

    public static void ShowText(string text, Node parent) =>
        GameSet.instance.matter.toastUI.Create<toast>(parent).SetUIState(text);

    public void SetUIState(string msg)
    {
        Sfx.Play(GameSet.instance.matter.toastDefault);
        tips.Text = msg;
        canvasGroup.Opacity = 1;
        Node.LocalPosition = Vector3.Zero;
        Tween
            .Sequence(this)
            .Then(Node.MoveLocalYTo(RisePerSecond, 1))
            .Then(Node.MoveLocalYTo(2 * RisePerSecond, 1))
            .Join(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy));
    }
}
