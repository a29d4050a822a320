using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Debugging;

/// <summary>The console of Debug builds, on F1: it lists the exceptions so far and takes a few commands.</summary>
public sealed class ErrorHandlePopUp : Component
{
    /// <summary>An exception can come every frame, so only the end of the text is kept.</summary>
    private const int MostCharacters = 8000;

    private const string ClearMission = "clear mission";

    public SceneObject PopUp = null!;

    /// <summary>Shows the exceptions and the commands.</summary>
    public Label TextObj = null!;

    /// <summary>Where commands are typed.</summary>
    public TextEntry ifield = null!;

    /// <summary>The exceptions so far, one to a line.</summary>
    public string error = "";

    /// <summary>Whether F1 opens the console.</summary>
    public bool IsAvailable { get; set; } = BuildSettings.IsDevelopment;

    /// <summary>Opens or closes the console.</summary>
    public void showConsole()
    {
        if (!IsAvailable)
            return;
        PopUp.Active = !PopUp.Active;
        GB.consol = PopUp.Active ? 1 : 0;
        if (PopUp.Active)
            ifield.StartEditing();
        else
            ifield.StopEditing();
    }

    /// <summary>Runs the command in the field.</summary>
    public void SetText(TextEntry field)
    {
        var command = field.Text;
        Print(command);
        Log.Info($"Text {command}");
        switch (command.Split(' '))
        {
            case ["coin", _, ..]:
                SetCounter("coin", "Set coin", command);
                break;
            case ["coinall", _, ..]:
                SetCounter("coin_all", "Set coin all", command);
                break;
            case ["deleteall"]:
                Preferences.RemoveAll();
                break;
            case ["clear", "mission"]:
                DeleteProgress(GB.LevelName);
                break;
            case [_, _, var level, ..] when command.Contains(ClearMission):
                DeleteProgress(level);
                break;
        }
        field.Text = "";
        field.StartEditing();
    }

    protected override void OnActivated() => Log.Written += HandleLog;

    protected override void OnDeactivated() => Log.Written -= HandleLog;

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.F1))
            showConsole();
    }

    private static string Tail(string text) => text.Length > MostCharacters ? text[^MostCharacters..] : text;

    private void HandleLog(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            TextObj.Text = error = Tail($"{error}\n{DateTime.Now:t}   {Stage.SceneName}   {entry.Message} {exception.Message}");
    }

    private void SetCounter(string key, string echo, string command)
    {
        var count = int.TryParse(string.Concat(command.Where(char.IsAsciiDigit)), out var number) ? number : 0;
        Preferences.Set(key, count);
        Log.Info($"{echo} {count}");
        Accept($"{echo} {count}");
    }

    private void DeleteProgress(string? level)
    {
        if (!FileNames.IsPlain(level))
            return;
        if (GameFiles.HasProgress(level))
            SafeFile.Attempt($"delete the progress of {level}", () => File.Delete(GameFiles.ProgressPath(level)));
        Accept($"Clear Mission {level}");
    }

    private void Accept(string what) => Print($"<color=#00ffffff>Command accepted! {what}</color>");

    private void Print(string line) => TextObj.Text = Tail($"{TextObj.Text}\n{line}");
}
