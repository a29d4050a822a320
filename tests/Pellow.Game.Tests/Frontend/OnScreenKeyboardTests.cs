/*
 * Drives text entry through the clicked keys, a real keyboard and a gamepad, in the account form
 * and in the editor's name dialog. The first tests cover which characters a field accepts, how
 * names are tidied and where the caret stays. The rest follow a level's name into storage: Store
 * and Stored turn a level's two files into short words and back, and GiveName walks through the
 * rename or duplicate dialog, so that each case can be given as a row of strings.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Tests.Catalogue;

namespace Pellow.Game.Tests.Frontend;

public sealed class OnScreenKeyboardTests : OnlineTest
{
    private const string Name = "KeyboardGroup/Name";

    [Fact]
    public void Clicked_keys_and_a_real_keyboard_type_into_the_same_filtered_fields_and_a_refused_character_is_told()
    {
        Game.OpenMenu();
        Game.Click("CreateAccount");
        // The name field comes first and allows spaces, but neither of the two signs that an
        // address needs.
        Assert.Equal((false, false, true), (IsUsable("@"), IsUsable("."), IsUsable(" ")));
        // SHIFT stays on until it is clicked again, so Q and W come out as capitals and the next Q
        // does not. DEL takes back the 7, which leaves "QWq" and a space.
        ClickKeys("SHIFT", "Q", "W", "SHIFT", "Q", " ", "7", "DEL");
        Assert.False(Game.IsShown("Refused"));
        Game.Type("_é.x");
        // The typed underscore became a second space, while "é" and the full stop were dropped.
        // The notice below names the first of the two.
        Assert.Equal("QWq  x", Game.TextIn(Name));
        Assert.Equal("\"é\" cannot be typed here. A name takes letters, digits and spaces.", Game.TextIn("Refused"));

        Game.Press(Key.Tab);
        Assert.Equal((true, true, false), (IsUsable("@"), IsUsable("."), IsUsable(" ")));
        Game.Type("a_b c");
        ClickKeys("@", "Z", ".");
        // The address keeps its underscore and loses its space, the opposite of the name, and the
        // keys go to whichever field has the focus.
        Assert.Equal(("QWq  x", "a_bc@z."), (Game.TextIn(Name), Game.TextIn("Mail")));
        Assert.StartsWith("A space cannot be typed here. An e-mail address takes", Game.TextIn("Refused"));

        // A password keeps whatever can be typed.
        Game.Run(5);
        Game.Press(Key.Tab);
        Assert.Equal((true, true, true), (IsUsable("@"), IsUsable("."), IsUsable(" ")));
        Game.Type("p@ss!1 é_");
        ClickKeys("@", ".");
        Assert.Equal("p@ss!1 é_@.", Stage.AllObjects().Select(part => part.Get<TextEntry>()).First(entry => entry?.Owner.Name == "Password")!.Text);
        Assert.False(Game.IsShown("Refused"));
    }

    /// <summary>
    /// Only letters and digits count towards the three, so " a b " has two and is refused. Spaces
    /// at the ends are cut and runs inside shrink to one, so both accepted rows become "New Rider".
    /// </summary>
    [Theory]
    [InlineData("   ", "The Username must contain at least three letters or digits")]
    [InlineData(" a b ", "The Username must contain at least three letters or digits")]
    [InlineData("  New Rider  ", null)]
    [InlineData("New   Rider", null)]
    public void A_name_is_trimmed_and_needs_three_letters_or_digits(string typed, string? notice)
    {
        Game.OpenMenu();
        Game.Click("CreateAccount");
        // One text for each field in order, the password twice. Return moves on from each field,
        // and after the last it submits the form.
        foreach (var text in new[] { typed, "rider@pellow.example", "p@ss!1", "p@ss!1" })
        {
            Game.Type(text);
            Game.Press(Key.Return);
        }
        if (notice is null)
        {
            Game.RunUntil(() => Game.IsShown("Welcome"));
            Assert.Equal(("New Rider", "New Rider"), (GB.Login, Game.TextIn("Welcome")));
        }
        else
        {
            Dismiss(notice);
            Assert.Equal("", GB.Login);
        }
    }

    [Fact]
    public void A_gamepad_goes_from_a_field_to_the_keys_and_types()
    {
        Game.OpenMenu();
        Game.Click("CreateAccount");
        // The first South goes from the field to the keys, the second types "q", PadRight moves on
        // to "w" and the last South types that.
        foreach (var button in new[] { GamepadButton.South, GamepadButton.South, GamepadButton.PadRight, GamepadButton.South })
            Game.Press(button);
        Assert.Equal("qw", Game.TextIn(Name));
        // East closes the whole keyboard; the wait lets it finish closing.
        Game.Press(GamepadButton.East);
        Game.Run(0.3f);
        Assert.False(Game.IsShown("KeyboardGroup"));
    }

    [Fact]
    public void A_long_name_scrolls_to_keep_the_caret_in_the_field_however_it_is_typed()
    {
        Game.OpenEditor(name: null);
        var field = Stage.Find("KeyboardGroup")!.AllInTree<TextEntry>().Single(entry => entry.Owner.Name == "Name");
        Game.Type(new string('w', 50));
        AssertCaretInside(field);

        // A gamepad goes to the keys, and the field goes on showing where they type.
        Game.Press(GamepadButton.South);
        for (var i = 0; i < 20; i++)
            Game.Press(GamepadButton.South);
        Assert.EndsWith(new string('q', 20), field.Text);
        AssertCaretInside(field);
    }

    /// <summary>
    /// The columns are the button, the old level's files, those already under the new name, and
    /// what each name holds afterwards. Row four copies a level without a thumbnail over one that
    /// has both: only "level" may remain, or the copy would show the other level's picture. In the
    /// last row the old level has no files, so there is nothing to replace the taken ones with and
    /// they stay.
    /// </summary>
    [Theory]
    [InlineData("Button_rename", "level picture", "", "", "level picture")]
    [InlineData("Button_duplicate", "level picture", "", "level picture", "level picture")]
    [InlineData("Button_rename", "level picture", "other otherPicture", "", "level picture")]
    [InlineData("Button_duplicate", "level", "other otherPicture", "level", "level")]
    [InlineData("Button_rename", "", "", "", "")]
    [InlineData("Button_rename", "", "other otherPicture", "", "other otherPicture")]
    public void Renaming_and_duplicating_lose_nothing_that_is_not_replaced(string button, string old, string taken, string oldAfter, string newAfter)
    {
        Game.OpenEditor(FlatLevel(), "Old_name");
        Store("Old_name", old);
        Store("New_name", taken);
        GiveName(button, "New name");
        if (taken != "")
        {
            // Until the question is answered, neither the current name nor the files in the way
            // may change.
            Assert.Equal(("Old_name", taken), (GB.LevelName, Stored("New_name")));
            Game.ClickText("yes");
        }
        Assert.Equal(("New_name", oldAfter, newAfter), (GB.LevelName, Stored("Old_name"), Stored("New_name")));
        Assert.False(Game.IsShown("KeyboardGroup"));
    }

    [Theory]
    [InlineData("Button_rename")]
    [InlineData("Button_duplicate")]
    public void A_rename_or_duplicate_leaves_the_progress_that_online_levels_keep_under_both_names(string button)
    {
        Game.OpenEditor(FlatLevel(), "Old_name");
        Store("Old_name", "level");
        Store("Timed", "level");
        // Progress is stored by level name, apart from the level file. It must stay under the old
        // name and not turn up under the new one, even when the level itself moves.
        GameFiles.WriteProgress("Old_name", new SaveBestClass { b = 12.5f, lev_progress = [new() { n = 1 }], all_m = 1 });
        GameFiles.WriteProgress("Timed", new SaveBestClass { b = 30f });
        GiveName(button, "New name");
        Assert.Equal(("New_name", 12.5f, false), (GB.LevelName, GameFiles.ReadProgress("Old_name").b, GameFiles.HasProgress("New_name")));

        // GiveName is no help here, since it expects "Old name" in the field and the level is now
        // called "New name".
        Game.Press(Key.Escape);
        Game.Click(button);
        foreach (var _ in "New name")
            Game.Press(Key.Backspace);
        Game.Type("Timed");
        Game.Press(Key.Return);
        Game.ClickText("yes");
        Game.Run(0.3f);
        // The level that was taken over keeps its own time of 30, and the first level's 12.5 is
        // still in place.
        Assert.Equal(("Timed", 30f, 12.5f), (GB.LevelName, GameFiles.ReadProgress("Timed").b, GameFiles.ReadProgress("Old_name").b));
    }

    /// <summary>
    /// The checks work on the tidied name: " Old   name " counts as unchanged. Device names are
    /// refused in lower case too. "Blocked" passes each of these checks and fails only when the
    /// file is to be moved.
    /// </summary>
    [Theory]
    [InlineData("ab", "The level name must contain at least three letters or digits")]
    [InlineData("  a  b  ", "The level name must contain at least three letters or digits")]
    [InlineData("con", "The level name cannot be a name that Windows keeps for a device, such as CON, NUL or COM1")]
    [InlineData("LPT9", "The level name cannot be a name that Windows keeps for a device, such as CON, NUL or COM1")]
    [InlineData("Old name", "You have not changed the name of the level")]
    [InlineData(" Old   name ", "You have not changed the name of the level")]
    [InlineData("Blocked", "The level could not be renamed")]
    public void A_refused_or_failed_rename_says_so_and_keeps_the_name(string typed, string notice)
    {
        Game.OpenEditor(FlatLevel(), "Old_name");
        // A folder where the level file should go makes the rename fail on disk.
        Directory.CreateDirectory(GameFiles.LevelPath("Blocked"));
        GiveName("Button_rename", typed);
        Dismiss(notice);
        Assert.Equal("Old_name", GB.LevelName);
        Assert.True(GameFiles.HasLevel("Old_name"));
    }

    [Fact]
    public void A_new_level_asks_before_it_takes_a_name_in_use_and_only_the_first_gets_the_help()
    {
        // Fresh settings mean that the editor's help has not been given yet, so the first new
        // level must show it.
        SettingsFile.Write(new SettingsClass());
        Store("Taken", "level");
        Game.OpenEditor(name: null);
        Game.Type("Taken");
        Game.Press(Key.Return);
        Game.ClickText("no");
        Game.Run(0.3f);
        Assert.Null(GB.LevelName);

        // After "no" the typed name is still in the field, so Return alone brings the question
        // back.
        Game.Press(Key.Return);
        Game.ClickText("yes");
        Game.Run(0.3f);
        // "yes" adopts the name, but the file already stored under it is still untouched at this
        // point.
        Assert.Equal(("Taken", "level", true), (GB.LevelName, Stored("Taken"), Game.Editor.MenuHelpMobile.Active));

        Game.OpenEditor(name: null);
        Game.Type("Second");
        Game.Press(Key.Return);
        Assert.Equal(("Second", false), (GB.LevelName, Game.Editor.MenuHelpMobile.Active));

        Game.OpenEditor(name: null);
        // Escape with no name given leaves the editor altogether, as there is no level to go back
        // to.
        Game.Press(Key.Escape);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);
    }

    private static void AssertCaretInside(TextEntry field)
    {
        // Laying out first matters, because the areas would otherwise predate the last keys.
        Interface.LayOut();
        var (caret, inner) = (Assert.NotNull(field.CaretArea), field.Element.Inner);
        // Demands more than being inside: at the end of a long text the caret belongs in the right
        // half of the field.
        Assert.InRange(caret.Center.X, inner.Center.X, inner.Max.X);
    }

    /// <summary>
    /// The order is relied on below: words are paired with the level file first and the thumbnail
    /// second.
    /// </summary>
    private static string[] FilesOf(string level) => [GameFiles.LevelPath(level), GameFiles.LevelThumbnailPath(level)];

    /// <summary>The first word becomes the level file and the second its thumbnail; a file without a word is missing.</summary>
    private static void Store(string level, string words)
    {
        // The folders must exist first, since File.Delete accepts a missing file but throws on a
        // missing folder.
        GameFiles.CreateFolders();
        Array.ForEach(FilesOf(level), File.Delete);
        // Zip stops at the shorter side, so one word writes only the level file and an empty
        // string writes nothing.
        foreach (var (file, word) in FilesOf(level).Zip(words.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            File.WriteAllText(file, word);
    }

    private static string Stored(string level) => string.Join(' ', FilesOf(level).Where(File.Exists).Select(File.ReadAllText));

    private void ClickKeys(params string[] labels) => Array.ForEach(labels, label => Game.Click($"Keys/{label}"));

    /// <summary>
    /// PointOf throws when a key cannot be pointed at, and that exception is turned into the answer
    /// false.
    /// </summary>
    private bool IsUsable(string key)
    {
        try
        {
            Game.PointOf($"Keys/{key}");
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Works only while the open level is "Old_name", which the dialog shows with a space. Typing
    /// replaces the offered name, and the final wait leaves time for the dialog to close or a
    /// question to appear.
    /// </summary>
    private void GiveName(string button, string name)
    {
        Game.Press(Key.Escape);
        Game.Click(button);
        Assert.Equal("Old name", Game.TextIn(Name));
        Game.Type(name);
        Game.Press(Key.Return);
        Game.Run(0.3f);
    }
}
