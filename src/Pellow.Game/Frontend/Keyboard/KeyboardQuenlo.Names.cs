using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Frontend.Keyboard;

// Naming levels and library objects.
public sealed partial class KeyboardQuenlo
{
    /// <summary>A name needs so many letters or digits; spaces only go between them.</summary>
    private const int LeastLettersOrDigits = 3;

    /// <summary>Names that Windows will not give a file, whatever their letter case.</summary>
    private const string DeviceNames = "a name that Windows keeps for a device, such as CON, NUL or COM1";

    /// <summary>The name field's text as a name, in its stored form.</summary>
    private string TypedName => StoredNames.Stored(Tidied(this.field[0].Text));

    /// <summary>
    /// A typed name without the spaces at its ends, and with one space where several stood together: "Big  Bo" would pass for
    /// "Big Bo" in every list and table.
    /// </summary>
    private static string Tidied(string name) => string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Starts a rename or a duplicate from the level's present name.</summary>
    public void TipKeyboard()
    {
        if (GB.keyboard_tip is KeyboardPurposes.RenameLevel or KeyboardPurposes.DuplicateLevel)
            field[0].Text = GB.LevelName ?? "";
    }

    /// <summary>Whether the player has a level of the typed name.</summary>
    public bool GetLevels() => GameFiles.HasLevel(TypedName);

    public void ok_keyboard()
    {
        if (GB.keyboard_tip == KeyboardPurposes.CreateLevel)
        {
            StartLevel();
            return;
        }
        TakeTypedName();
        CancelTextBlur();
    }

    private void NameNewLevel()
    {
        if (!IsLongEnough("level"))
            return;

        // The panel stays behind the question: after a "no" the level still needs a name.
        if (GetLevels())
            Popups.Ask(Owner, Popups.OverwriteLevel);
        else
            StartLevel();
    }

    private void StartLevel()
    {
        GB.LevelName = TypedName;
        CloseSoon(CancelTextBlur);
        if (SettingsFile.Read().help_editor != 0)
            return;
        SettingsFile.Change(settings => settings.help_editor = 1);
        Send(nameof(IEditor.help_menu));
    }

    private void NameObject()
    {
        if (!IsLongEnough("object"))
            return;
        GB.objname = TypedName;
        Send(nameof(IEditor.sav_objectF));
        CloseSoon(CancelTextBlur);
    }

    private void NameLevelAnew()
    {
        if (!IsLongEnough("level"))
            return;
        if (TypedName == GB.LevelName)
        {
            Notice("You have not changed the name of the level");
            CloseSoon(CancelTextKeyboardGroup);
        }
        else if (GetLevels())
        {
            Popups.Ask(Owner, Popups.OverwriteLevel);
            CloseSoon(CancelTextKeyboardGroup);
        }
        else if (TakeTypedName())
        {
            CloseSoon(CancelTextBlur);
        }
    }

    /// <summary>Moves or copies the level's files. The editor goes on under the new name only when that worked.</summary>
    private bool TakeTypedName()
    {
        var duplicates = GB.keyboard_tip == KeyboardPurposes.DuplicateLevel;
        var done = LevelTransfer.Try(GB.LevelName, TypedName, keepsSource: duplicates);
        if (done)
            GB.LevelName = TypedName;
        else
            Notice(duplicates ? "The level could not be duplicated" : "The level could not be renamed");
        return done;
    }

    private static bool HasEnoughLettersOrDigits(string name) => name.Count(char.IsAsciiLetterOrDigit) >= LeastLettersOrDigits;

    /// <summary>Whether the typed name may name a level or an object: a file of that name is made on every player's machine.</summary>
    private bool IsLongEnough(string kind)
    {
        if (!HasEnoughLettersOrDigits(TypedName))
            Notice($"The {kind} name must contain at least three letters or digits");
        else if (ReservedNames.IsReserved(TypedName))
            Notice($"The {kind} name cannot be {DeviceNames}");
        else
            return true;
        return false;
    }
}
