namespace Coverline.Engine;

/// <summary>A button that is on or off. Beneath a <see cref="ToggleGroup"/> it is one of a set of tabs.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Told the new state whenever it changes on a live toggle, by a tap or by code.</summary>
    public Action<bool>? OnChanged { get; set; }

    /// <summary>Shown only while it is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown only while it is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsCreated)
                return;

            ShowState();
            if (value)
                Node.FindAbove<ToggleGroup>()?.SwitchOffAllBut(this);
            OnChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => ShowState();

    private protected override void Activate() => IsOn = !IsOn || Node.FindAbove<ToggleGroup>() is not null;

    void ShowState()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}

/// <summary>Keeps one of the toggles beneath its node on: tapping that one again does nothing.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.All<Toggle>().Where(toggle => toggle != chosen).ToList())
            toggle.IsOn = false;
    }
}
