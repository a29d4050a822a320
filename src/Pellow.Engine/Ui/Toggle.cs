namespace Pellow.Engine.Ui;

public sealed class Toggle : Control
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => Chosen;
        set
        {
            if (Chosen == value)
                return;
            Chosen = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Chosen = on;

    protected override void OnSubmit()
    {
        IsOn = !IsOn;
        PlayClick();
    }
}
