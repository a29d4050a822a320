using System.Globalization;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Controls;

/// <summary>The binding service: maps the rider's <see cref="Actions"/> to keys and keeps them in the key-binding file.</summary>
public sealed partial class GameInput : Component
{
    /// <summary>A service on an object of this name announces no bindings, which leaves the rider on its fixed keys.</summary>
    public const string FixedKeysHub = "CameraNew";

    public string fileName = "input.settings";

    /// <summary>The bindings in the order of the file. The controls page gives its buttons; otherwise they have none.</summary>
    public InputComponent[] _input = [.. Actions.Defaults.Select(binding => new InputComponent(binding.Action))];

    /// <summary>The page on show: 0 the keyboard's, 1 the gamepad's.</summary>
    public int Gamepad;

    public SceneObject? KeyboardMenu, GamepadMenu;

    /// <summary>The service created last. Its bindings stay in use after its scene is left; before the first, nothing is bound.</summary>
    public static GameInput gameInput { get; private set; } = new();

    /// <inheritdoc cref="gameInput"/>
    public static GameInput Key => gameInput;

    /// <summary>A binding waits for its new key.</summary>
    public bool IsRebinding => Array.Exists(_input, static binding => binding.IsWaiting);

    public static void Reset() => gameInput = new();

    /// <summary>The text as a decimal integer; 0 when it is none.</summary>
    public static int GetInt(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public Key FindKey(string name)
    {
        foreach (var binding in _input)
        {
            if (GB.load_control && binding.defaultKeyName == name)
                return binding.keyCode;
        }
        return default;
    }

    public bool GetKey(string name) => Keys.IsHeld(FindKey(name));

    public bool GetKeyDown(string name) => Keys.WentDown(FindKey(name));

    public bool GetKeyUp(string name) => Keys.WentUp(FindKey(name));

    public string Path() => DataFolder.PathOf(fileName);

    /// <summary>Sets the defaults, then whatever the file names: a file that names only some actions leaves the others at their defaults.</summary>
    public void LoadSettings()
    {
        string[] lines = [];
        DefaultSettings();
        if (File.Exists(Path()))
            SafeFile.Attempt("read the key bindings", () => lines = File.ReadAllLines(Path()));
        foreach (var line in lines)
            SetKey(line);
    }

    public void SaveSettings()
    {
        var text = string.Concat(_input.Select(binding => $"{binding.defaultKeyName}={(int)binding.keyCode}{Environment.NewLine}"));
        if (SafeFile.Attempt("save the key bindings", () => SafeFile.Replace(Path(), text)))
            Log.Info($"{this} сохранения настроек привязки клавиш: {Path()}");
    }

    /// <summary>Sets every binding to its default key, without saving.</summary>
    public void DefaultSettings()
    {
        foreach (var binding in _input)
            binding.keyCode = binding.defaultKeyCode;
    }

    /// <summary>Applies one line of the file, such as "Left=276".</summary>
    public void SetKey(string line)
    {
        var pieces = line.Split('=');
        foreach (var binding in _input)
        {
            if (GB.load_control && binding.defaultKeyName == pieces[0])
                binding.keyCode = (Key)GetInt(pieces.ElementAtOrDefault(1));
        }
    }

    /// <summary>Turns to the other page, dropping what was not saved.</summary>
    public void SetGamepad()
    {
        Gamepad = Gamepad == 1 ? 0 : 1;
        KeyboardMenu?.Active = Gamepad == 0;
        GamepadMenu?.Active = Gamepad == 1;
        LoadSettings();
    }

    protected override void OnCreate()
    {
        GB.load_control |= Owner.Name != FixedKeysHub;
        gameInput = this;
        NoteGamepadKind();
        LoadSettings();
    }
}
