using Pellow.Engine.Audio;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Keyboard;

// The 43 keys. Their places and widths are in the units of a block ten letter keys wide, which is stretched over the panel.
public abstract partial class OnScreenKeyboard
{
    private const float KeyWidth = 135;
    private const float BlockWidth = 10 * KeyWidth;
    private const int KeyRows = 5;

    // In canvas units.
    private const float RowHeight = 52;
    private const float KeyMargin = 3;

    private const int FirstLetter = 10;

    /// <summary>The labels of the keys, in the order in which they are made.</summary>
    private static readonly string[] ButtonsName =
    [
        "1", "2", "3", "4", "5", "6", "7", "8", "9", "0",
        "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P",
        "A", "S", "D", "F", "G", "H", "J", "K", "L",
        "Z", "X", "C", "V", "B", "N", "M",
        "SHIFT", "DEL", "CANCEL", "OK", " ", "@", ".",
    ];

    private static readonly int[] CharactersPerRow = [10, 10, 9, 7];

    /// <summary>The keys, named by their labels.</summary>
    private readonly List<Button> Buttons = [];

    private string NextLabel => ButtonsName[Buttons.Count];

    /// <summary>Turns shift on or off. It stays as it is after a letter.</summary>
    public void ShiftButton(Button key)
    {
        ShiftTrue = 1 - ShiftTrue;
        key.Face.Color = ShiftTrue == 0 ? ui.Palette.Control : Palette.Danger;
        key.Icon.Color = ShiftTrue == 0 ? ui.Palette.Icon : Color.White;
        key.Icon.Sprite = Widgets.IconSprite(ShiftTrue == 0 ? "shift" : "shift-on");
        foreach (var letter in Buttons.Where(button => button.Owner.Name is [>= 'A' and <= 'Z']))
            letter.Caption.Text = Typed(letter.Owner.Name);
    }

    private string Typed(string label) => ShiftTrue == 0 ? label.ToLowerInvariant() : label;

    private Element BuildKeys()
    {
        CreateButtons();
        CreateButtons2();
        CreateButtons3();
        CreateButtons4();
        return ui.Group("Keys", Buttons).Tall(KeyRows * RowHeight).Margined(-KeyMargin);
    }

    /// <summary>The digits and the letters, each row centred.</summary>
    private void CreateButtons()
    {
        foreach (var (row, count) in CharactersPerRow.Index())
        {
            var left = (BlockWidth - count * KeyWidth) / 2;
            for (var column = 0; column < count; column++)
                Place(CharacterKey(NextLabel), row, left + column * KeyWidth, KeyWidth);
        }
    }

    /// <summary>SHIFT and DEL, at the ends of the last row of letters.</summary>
    private void CreateButtons2()
    {
        var shift = IconKey(NextLabel, "shift");
        shift.Clicked += () => ShiftButton(shift);
        Place(shift, row: 3, left: 0, width: 202.5f);
        Place(IconKey(NextLabel, "backspace", DeleteText), row: 3, left: 1147.5f, width: 202.5f);
    }

    /// <summary>CANCEL, OK and the space bar. Tab passes over every key but the first two of these.</summary>
    private void CreateButtons3()
    {
        Place(ui.Button(NextLabel, NextLabel, CancelText), row: 4, left: 0, width: 278).TabStop = true;
        Place(ui.PrimaryButton(NextLabel, NextLabel, OkText), row: 4, left: 1072, width: 278).TabStop = true;
        Place(IconKey(NextLabel, "space", () => EnterText(" ")), row: 4, left: 413, width: 524);
    }

    /// <summary>The two signs of an e-mail address.</summary>
    private void CreateButtons4()
    {
        Place(CharacterKey(NextLabel), row: 4, left: 278, KeyWidth);
        Place(CharacterKey(NextLabel), row: 4, left: 937, KeyWidth);
    }

    private Button CharacterKey(string label) =>
        Tapping(ui.Button(label, Typed(label), () => EnterText(label))).Configure(key => key.Caption.FontSize = Metrics.Roomy.Text + 2);

    private Button IconKey(string label, string icon, Action? onClick = null) => Tapping(ui.Button(label, "", onClick, icon)).Spaced(0);

    /// <summary>Gives a key the sound of typing in place of a button's click.</summary>
    private static Button Tapping(Button key)
    {
        key.Silent = true;
        key.Clicked += () =>
        {
            if (GB.sound_off == 0)
                Listener.PlayOnce(Sounds.Key, 1);
        };
        return key;
    }

    private Button Place(Button key, int row, float left, float width)
    {
        var from = new Vector2(left / BlockWidth, 1 - (row + 1f) / KeyRows);
        key.Tall(null).Padded(0).Spanning(from, from + new Vector2(width / BlockWidth, 1f / KeyRows), KeyMargin);
        key.TabStop = false;
        Buttons.Add(key);
        return key;
    }
}
