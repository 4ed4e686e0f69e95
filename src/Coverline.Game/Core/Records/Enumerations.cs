namespace Coverline.Game;

public enum AllLang
{
    chinese,
    english,
}

/// <summary>What a haptic pulse answers.</summary>
public enum AllShake
{
    btn,
    shoot,
    hurt,
    die,
}

/// <summary>The page that the menu opens with.</summary>
public enum AllJump
{
    none,
    bagPage,
    missionPage,
    storePage,
}

/// <summary>A route from point to point, or one point held against zombies.</summary>
public enum AllLevelKind
{
    run,
    stand,
}

public enum AllWeather
{
    none,
    rain,
    fog,
    snow,
}

/// <summary>The five gear families. A gear id begins with its family's name.</summary>
public enum AllEquip
{
    Gun,
    Head,
    Body,
    Hand,
    Knee,
}

/// <summary>The gear screen's tabs.</summary>
public enum AllTab
{
    mainGun,
    head,
    body,
    hand,
    knee,
    special,
}

/// <summary>How an exchange offer is paid.</summary>
public enum AllTakeType
{
    lookAD,
    rock,
}

/// <summary>A mission tier: under way, ready to claim, claimed.</summary>
public enum AllMissionState
{
    doing,
    take,
    over,
}

/// <summary>The tutorial's lessons.</summary>
public enum AllTeach
{
    no,
    kind1,
    kind2,
    kind3,
    kind4,
    kind5,
    kind6,
    kind7,
    kind8,
    kind9,
    kind10,
    kind11,
    kind12,
    kind13,
    kind14,
    kind15,
    kind16,
    kind17,
}
