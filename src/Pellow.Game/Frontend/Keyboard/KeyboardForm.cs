/*
 * Maps the purpose for which the keyboard opens to the title, hint and input fields of its panel.
 */
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>What the keyboard panel says and shows for one purpose.</summary>
/// <param name="Fields">The name of each field's object and its placeholder.</param>
internal sealed record KeyboardForm(string Title, string Hint, params (string Name, string Placeholder)[] Fields)
{
    /// <summary>
    /// Shared by the forms that name an object or a level; the registration hint words its own
    /// rule.
    /// </summary>
    private const string NameRule = "At least three letters or digits; spaces may stand between them.";

    private static readonly (string, string) Username = ("Name", "Username");
    private static readonly (string, string) Password = ("Password", "Password");
    private static readonly (string, string) Level = ("Name", "Level name");

    /// <summary>
    /// The order of the fields matters: LogIn reads name and password from positions 0 and 1, and
    /// Register reads name, address, password and its repetition from 0 to 3. The registration hint
    /// repeats the limits that Register checks, such as ShortestPassword, so they must change
    /// together. Null and unknown purposes get the form for a new level.
    /// </summary>
    public static KeyboardForm For(string? purpose) => purpose switch
    {
        KeyboardPurposes.Login => new("Log in", "An account lets you publish levels and enter the record tables.", Username, Password),
        KeyboardPurposes.Register => new(
            "Create account", "At least three letters or digits for the name, and five characters of any kind for the password.",
            Username, (OnScreenKeyboard.MailField, "E-mail"), Password, ("PasswordAgain", "Password again")),
        KeyboardPurposes.CreateObject => new("Object Name", $"Saves the selection to your library. {NameRule}", ("Name", "Object name")),
        KeyboardPurposes.RenameLevel => new("Level Name", $"Give the level a new name. {NameRule}", Level),
        KeyboardPurposes.DuplicateLevel => new("Level Name", $"Name the copy that you go on working in. {NameRule}", Level),
        _ => new("Level Name", $"Name your new level. {NameRule}", Level),
    };
}
