namespace Coverline.Game;

/// <summary>A box that opens on an endless strip of prizes, which slides until one rests under the marker.</summary>
public abstract class Reel : MenuScreen
{
    const float SlotWidth = 250;
    const float IconScale = 1.5f;
    const float SlideSeconds = 6;
    const float SecondsOnPrize = 1.3f;
    const float MakeWaySeconds = 0.2f;

    /// <summary>An icon this far left of the marker is out of sight, and goes round to the strip's far end.</summary>
    const float OutOfSight = -2 * SlotWidth;

    public Node allUI;
    public Node itemNode;

    /// <summary>Fades in as the strip starts to move.</summary>
    public Node group;

    /// <summary>Plays "BoxAni" while the box is shut and "BoxAni2" to open it, which ends in <see cref="aniState"/>.</summary>
    public Animation ani;
    public aniState aniState;

    readonly List<Node> allItem = [];
    int index;

    protected override void OnCreate()
    {
        ani.Play("BoxAni");
        Sfx.Play(Set.matter.box);
        allUI.PopIn();
    }

    protected override void Update()
    {
        foreach (var item in allItem)
        {
            if (itemNode.LocalPosition.X + item.LocalPosition.X < OutOfSight)
                PlaceNext(item);
        }
    }

    protected void Fill(IEnumerable<Price> prizes)
    {
        foreach (var prize in prizes)
        {
            allItem.Add(takePriceItem.Create(prize, itemNode).Scaled(IconScale));
            PlaceNext(allItem[^1]);
        }
    }

    /// <summary>Opens the box, goes round the strip <paramref name="laps"/> times and stops on that prize.</summary>
    protected void Spin(int prize, int laps, Action landed)
    {
        Sfx.Play(Set.matter.rentGunAudio);
        aniState.AniCall = () =>
        {
            group.FadeTo(1, 0.3f);
            itemNode
                .MoveLocalXTo(-SlotWidth * (laps * allItem.Count + prize), SlideSeconds)
                .OnComplete(() => After(SecondsOnPrize, () => MakeWay(landed)));
        };
        ani.Play("BoxAni2");
    }

    /// <summary>
    /// What follows shows the prize again, over the strip; the strip fades away beneath it, or the names of its
    /// prizes would run along under the pop-up's window and its lines.
    /// </summary>
    void MakeWay(Action landed)
    {
        group.FadeTo(0, MakeWaySeconds);
        landed();
    }

    void PlaceNext(Node item) => item.At(SlotWidth * index++, 0);
}
