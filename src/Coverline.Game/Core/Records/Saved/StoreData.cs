namespace Coverline.Game;

/// <summary>The state of the store's sections. Times are Unix seconds.</summary>
public sealed class StoreData
{
    public RockBag rockBag = new();
    public RockBox rockBox = new();
    public Exchange exchange = new();
    public FreeBox freeBox = new();
    public BuyGun buyGun = new();
}

/// <summary>The tickets that buy gems.</summary>
public sealed class RockBag
{
    public int ticket;
}

/// <summary>The legend chest: when it is free again, and how often it has been opened.</summary>
public sealed class RockBox
{
    public int timeSet;
    public int index;
}

/// <summary>The exchange's offers, and when new ones replace them.</summary>
public sealed class Exchange
{
    public List<ExchangeData> exchangeDatas = [];
    public int timeSet;
}

/// <summary>One bundle of chips on offer.</summary>
public sealed class ExchangeData
{
    public Price price = new();
    public bool isTaked;
    public AllTakeType takeType;
    public int rockPay;
}

/// <summary>How often the free chest has been opened.</summary>
public sealed class FreeBox
{
    public int limit;
}

/// <summary>The gun on offer, the presses made towards it, and when the offer ends.</summary>
public sealed class BuyGun
{
    public string Gunid = "";
    public int adLimit;
    public int overTime;
}
