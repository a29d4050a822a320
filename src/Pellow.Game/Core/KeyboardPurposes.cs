namespace Pellow.Game.Core;

/// <summary>The values of <see cref="GB.keyboard_tip"/>: what the keyboard panel asks for.</summary>
public static class KeyboardPurposes
{
    public const string Login = "login";
    public const string Register = "register";
    public const string CreateLevel = "create level";
    public const string CreateObject = "create object";
    public const string RenameLevel = "rename level";
    public const string DuplicateLevel = "duplicate level";
}
