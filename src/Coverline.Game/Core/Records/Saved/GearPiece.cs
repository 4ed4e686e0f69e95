using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>One owned piece. Each family saves its level under a name of its own.</summary>
public abstract class GearPiece
{
    /// <summary>The free upgrade is on offer.</summary>
    [JsonPropertyOrder(1)]
    public bool canADUp = true;

    [JsonPropertyOrder(1)]
    public bool isNew;

    /// <summary>From 0; it is shown plus one.</summary>
    public abstract int Level { get; set; }
}

public sealed class GunData : GearPiece
{
    public int Lv_gun;
    public override int Level
    {
        get => Lv_gun;
        set => Lv_gun = value;
    }
}

public sealed class HeadData : GearPiece
{
    public int Lv_head;
    public override int Level
    {
        get => Lv_head;
        set => Lv_head = value;
    }
}

public sealed class BodyData : GearPiece
{
    public int Lv_Body;
    public override int Level
    {
        get => Lv_Body;
        set => Lv_Body = value;
    }
}

public sealed class HandData : GearPiece
{
    public int Lv_Hand;
    public override int Level
    {
        get => Lv_Hand;
        set => Lv_Hand = value;
    }
}

public sealed class KneeData : GearPiece
{
    public int Lv_Knee;
    public override int Level
    {
        get => Lv_Knee;
        set => Lv_Knee = value;
    }
}
