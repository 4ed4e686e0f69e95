namespace Coverline.Game;

/// <summary>A short message that rises and fades.</summary>
public sealed class toast : Component
{
    const float RisePerSecond = 100;
    const float FadeSeconds = 0.5f;

    /// <summary>How long a message that must be read waits, risen, before it goes: it is seen for three seconds.</summary>
    const float ReadingPause = 1.5f;

    public Label tips;

    /// <summary>What fades.</summary>
    public Node canvasGroup;

    /// <summary>Shows the text of <paramref name="key"/>.</summary>
    public static void Show(string key, Node parent) => ShowText(GameSet.instance.Text(key), parent);

    /// <summary>Shows the text of <paramref name="key"/>, which tells of something that the player must not miss.</summary>
    public static void ShowToRead(string key, Node parent) => ShowTextToRead(GameSet.instance.Text(key), parent);

    public static void ShowTextToRead(string text, Node parent) => Replacing(parent).SetUIState(text, ReadingPause);

    public static void ShowText(string text, Node parent) => Replacing(parent).SetUIState(text);

    /// <summary>Shows <paramref name="text"/> rising from over <paramref name="over"/>, rather than mid-screen.</summary>
    public static void ShowTextOver(string text, Node parent, Node over)
    {
        var shown = Replacing(parent);
        shown.SetUIState(text, pause: 0, start: parent.ToLocal(over.Position));
    }

    /// <summary>A new message takes the place of one still shown there, which it would otherwise be printed over.</summary>
    static toast Replacing(Node parent)
    {
        foreach (var shown in parent.Children)
        {
            if (shown.Find<toast>() is not null)
                shown.Destroy();
        }
        return GameSet.instance.matter.toastUI.Create<toast>(parent);
    }

    public void SetUIState(string msg) => SetUIState(msg, pause: 0);

    /// <summary>A screen that opens while the message is shown opens beneath it, rather than over it.</summary>
    protected override void Update()
    {
        var shown = Node.Parent!.Children;
        if (shown[^1] != Node)
            Node.SetSiblingIndex(shown.Count - 1);
    }

    void SetUIState(string msg, float pause, Vector3 start = default)
    {
        Sfx.Play(GameSet.instance.matter.toastDefault);
        tips.Text = msg;
        canvasGroup.Opacity = 1;
        Node.LocalPosition = start with { Z = 0 };
        Tween
            .Sequence(this)
            .Then(Node.MoveLocalYTo(start.Y + RisePerSecond, 1))
            .Wait(pause)
            .Then(Node.MoveLocalYTo(start.Y + 2 * RisePerSecond, 1))
            .Join(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy));
    }
}
