namespace Pellow.Tools.Music;

/// <summary>One note to be played. <paramref name="PlaceInChord"/> counts the notes struck before it in the same strum.</summary>
internal sealed record Note(Player Player, int Pitch, double Beat, double Beats, double Force, int PlaceInChord);
