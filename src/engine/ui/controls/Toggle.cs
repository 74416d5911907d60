namespace Zemble.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            RaiseChanged();
        }
    }

    public void SetWithoutNotice(bool value) => isOn = value;

    /// <summary>Tells the listeners the present value.</summary>
    public void RaiseChanged() => Changed.Raise(isOn);

    internal override void Click(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.Click(pointer);
    }
}
