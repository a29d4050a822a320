namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>A property's present value, as a position on its scale.</summary>
public readonly record struct Reading(Scale Scale, float Position)
{
    public string Text => Scale.TextAt(Position);

    public string Unit => Scale.UnitAt(Position);

    public Choice? Choice => Scale.ChoiceAt(Position);
}
