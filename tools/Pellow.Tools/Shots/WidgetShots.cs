/*
 * Shows the widget set as a gallery in a dark and a light style, and text drawn in the world.
 * Style makes three shots for each look, and each goes through Gallery: load what Build lays out,
 * let it settle, act on it, let it settle again. The actions find widgets by the names given in
 * Buttons and Inputs, so renaming one there breaks the shot that uses it.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Tools.Shots;

/// <summary>Every widget in both styles, and text in the world.</summary>
internal sealed class WidgetShots : IShotList
{
    /// <summary>
    /// Used before the actions, so that they meet a finished layout, and after them, so that what
    /// they open has time to appear.
    /// </summary>
    private const float SettleSeconds = 0.8f;

    public IEnumerable<Shot> Shots =>
    [
        .. Style("dark", Widgets.Dark),
        .. Style("light", Widgets.Light),
        new("widgets-world-text", game => game.Load(WorldText)),
    ];

    private static IEnumerable<Shot> Style(string name, Widgets ui) =>
    [
        Gallery($"widgets-{name}", ui, game =>
        {
            game.TypeInto("Name", "Крутой спуск 2");
            // The caret stands at the end of the typed text, so this chord selects backwards by
            // one word and the picture shows a selection. The pointer then rests on Copy to bring
            // up its hint.
            game.Press(Key.LeftControl, Key.LeftShift, Key.LeftArrow);
            game.MoveMouse(game.PointOf("Copy"));
        }),
        Gallery($"widgets-{name}-list", ui, game =>
        {
            game.Click("Quality");
            // Keys passed in one call are pressed together, so two steps down take two calls. From
            // Medium, at index 3, they lead to Very high, at index 5.
            game.Press(Key.DownArrow);
            game.Press(Key.DownArrow);
        }),
        Gallery($"widgets-{name}-dialog", ui, game => game.Click("Delete")),
    ];

    private static Shot Gallery(string name, Widgets ui, Action<HeadlessGame> play) => new(name, game =>
    {
        game.Load(() => Build(ui));
        game.Run(SettleSeconds);
        play(game);
        game.Run(SettleSeconds);
    });

    private static void Build(Widgets ui)
    {
        // Made before the canvas because the Delete button in Buttons needs its owner to switch it
        // on. It is still passed to the canvas last, after the sky and the screen, so that it lies
        // over them.
        var dialog = ui.Dialog("Question", 460,
            ui.Heading("Remove level"),
            ui.Paragraph("Are you sure want to remove this level? It cannot be brought back."),
            ui.Row(ui.Button("No", "no").Growing(), ui.DangerButton("Yes", "yes").Growing()));

        ui.Canvas("Gallery", 0,
            ui.Box(Color.Hex(0x4F9BE0)).Configure(sky => sky.GradientTo = Color.Hex(0xF6D9A8)),
            ui.Screen("Widgets", ui.Column(
                ui.Row(
                    ui.RoundButton("Pause", "pause", "Pause"),
                    ui.Chip("Clock", ui.Icon("timer", 20), ui.Number("01:17.48")),
                    ui.Chip("Coins", ui.Art("Sprites/menu/coin", 22, 22), ui.Number("1 250")),
                    ui.Banner("Checkpoint!", 34).Growing(),
                    ui.HoldButton("Pedal", "pedal", _ => { }).Sized(60)),
                ui.Row(Buttons(ui, dialog.Owner).Growing(), Inputs(ui).Growing(), Levels(ui).Growing()).Across(Align.Stretch).Growing()).Padded(20)),
            dialog);
    }

    /// <summary>
    /// Takes the dialog's object so that Delete can open it. Among the rest are states that need no
    /// input to be seen: a disabled button, a chosen one, and text that wraps, is cut short or
    /// shrinks.
    /// </summary>
    private static Image Buttons(Widgets ui, SceneObject dialog) => ui.Panel("Buttons",
        ui.Row(ui.Title("Buttons").Growing(), ui.QuietIconButton("Close", "close", "Close")),
        ui.PrimaryButton("Play", "Play", icon: "play"),
        ui.Row(ui.Button("Edit", "Edit", icon: "edit").Growing(), ui.DangerButton("Delete", "Delete", () => dialog.Active = true).Growing()),
        ui.Row(ui.Button("Locked", "Disabled").Configure(button => button.Interactive = false).Growing(), ui.QuietButton("Link", "Quiet").Growing()),
        ui.Row(
            ui.IconButton("Select", "select", "Select").Configure(button => button.Chosen = true),
            ui.IconButton("Draw", "polygon", "Polygon"),
            ui.IconButton("Copy", "copy", "Copy (Ctrl+C)"),
            ui.Spacer(),
            ui.Spinner()),
        ui.Divider(),
        ui.Paragraph($"Text wraps, takes {ColorTags.Tint("colour tags", Palette.Danger)} и говорит по-русски.").Tagged(),
        ui.Label("A line that is too long for its place ends with an ellipsis"),
        ui.Label("Or else it shrinks until every word of it fits in").Shrinking(),
        ui.Note("A note says the less important things."),
        ui.TextArea("Story", 80, "Several lines"));

    /// <summary>
    /// The dropdown starts at index 3, Medium, with entries on both sides, and the list shot counts
    /// its key presses from there.
    /// </summary>
    private static Image Inputs(Widgets ui) => ui.Panel("Inputs",
        ui.Tabs("Pages", null, "Game", "Video", "Keys"),
        ui.Switch("Sound", "Sound", on: true, icon: "sound"),
        ui.Switch("Blood", "Blood", icon: "blood"),
        ui.LabelledSlider("Friction", "Friction", 0, 1, 0.65f, format: "0%"),
        ui.Setting("Quality", ui.Dropdown("Quality", ["Lowest", "Very low", "Low", "Medium", "High", "Very high", "Ultra", "Best"], 3)),
        ui.Field("Name", "Level name"),
        ui.Field("Mail", "E-mail"),
        ui.PasswordField("Password").Configure(field => field.Text = "secret"),
        ui.Checkbox("News", "Remember me", on: true));

    /// <summary>
    /// The list makes views for the rows in sight and reuses them as it scrolls. CreateView
    /// therefore sets what is alike in all rows, such as the best time, and Bind sets what depends
    /// on the index. A row takes 76 plus 8 of spacing, so row 10 begins 840 down.
    /// </summary>
    private static Image Levels(Widgets ui) => ui.Panel("Levels",
        ui.Heading("Levels"),
        ui.List("List", new RecyclingList
        {
            Cells = new(Height: 76, Spacing: 8),
            Count = 500,
            CreateView = () => ui.CardButton("Level", null,
                ui.Thumbnail("Picture").Sized(88, 52),
                ui.Column(ui.Label().Named("LevelName"), ui.Note("Best time 00:42.10")).Spaced(2).Growing()).Sideways().Spaced(12).Owner,
            Bind = view =>
            {
                // Both values are assigned on each bind, since a reused view still carries those
                // of its last row. Index 1 gives "Level 2", the one chosen card.
                var card = view.Owner.Require<Button>();
                (card.Caption.Text, card.Chosen) = ($"Level {view.Index + 1}", view.Index == 1);
                // Rows from index 4 on get null rather than being skipped; otherwise a view that
                // had served one of the first four would keep its picture.
                view.Owner.Child("Picture")!.Require<Image>().Sprite = view.Index < 4 ? Sprites.Find("Sprites/menu/card-story") : null;
            },
        }).Growing());

    private static void WorldText()
    {
        // The camera stands 20 units back in a 16:9 window. A 4:3 window gives a factor of 1.33
        // and so about 26.7 units, which keeps the texts within the width.
        _ = new SceneObject("Camera")
        {
            LocalPosition = new(0, 0, -20 * WiderThan.Of(Window.Size)),
            Components = { new Camera { Background = Color.Hex(0x2B5C8F) } },
        };
        // The samples cover two lines in two scripts aligned right, small print at 0.3, and large
        // text at 5 turned by 12 degrees.
        Write(new(-9, 5), 0, new() { Text = "One unit high\nДве строки", Align = TextAlign.Right });
        Write(new(-9, 2), 0, new() { Text = "Small print stays legible", Size = 0.3f });
        Write(new(-8, -1), 12, new() { Text = "Jump!", Size = 5, Color = Palette.Accent });

        static void Write(Vector2 place, float angle, TextDrawing text) =>
            new SceneObject("Text") { LocalPosition = place.WithZ(), LocalAngle = angle }.Add(text);
    }
}
