using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Rider.Controls;

/// <summary>The binding of one of the <see cref="Actions"/>. On the controls page it sits on the button that rebinds it.</summary>
public sealed class InputComponent(string action) : Component
{
    private const string WaitingText = "???";

    private Routine? waiting;

    /// <summary>The action's name.</summary>
    public string defaultKeyName => action;

    public Key defaultKeyCode { get; init; } = Actions.DefaultKey(action);

    /// <summary>The button's label, which shows the bound key's name.</summary>
    public Label? buttonText { get; set; }

    /// <summary>The key now bound.</summary>
    public Key keyCode
    {
        get;
        set
        {
            field = value;
            EndWait();
        }
    }

    public bool IsWaiting => waiting is { IsRunning: true };

    /// <summary>Waits for the next key and binds it; Escape keeps the old one.</summary>
    public void ButtonSetKey()
    {
        EndWait();
        buttonText?.Text = WaitingText;
        waiting = Run(Wait());
    }

    protected override void OnDeactivated() => EndWait();

    private IEnumerable<Wait> Wait()
    {
        while (true)
        {
            yield return Engine.Scenes.Wait.NextFrame;
            if (Keys.WentDown(Key.Escape))
                EndWait();
            else if (KeyCodes.All.LastOrDefault(Keys.WentDown) is not Key.None and var pressed)
                keyCode = pressed;
        }
    }

    private void EndWait()
    {
        waiting?.Stop();
        buttonText?.Text = keyCode.Name();
    }
}
