namespace Pellow.Game.Core.Levels;

/// <summary>
/// Gives every record of a level an id of its own, the same at every reading. A record without one gets its place in the order
/// of building; one whose id is taken gets a free one, so links go to the first record that states an id.
/// </summary>
public sealed class LevelIds
{
    private readonly HashSet<int> stated;
    private readonly HashSet<int> given = [];
    private int place;
    private int spare;

    private LevelIds(SaveClass level) => stated =
    [
        .. level.obj.Select(shape => shape.n), .. level.lig.Select(light => light.n),
        .. level.tex.Select(text => text.n), .. level.sw.Select(icon => icon.n),
    ];

    /// <param name="shapesFirst">The editor builds the shapes before the lights and texts; play builds them after.</param>
    public static void Settle(SaveClass level, bool shapesFirst)
    {
        var ids = new LevelIds(level);
        if (shapesFirst)
            level.obj.ForEach(shape => ids.Settle(ref shape.n));
        level.lig.ForEach(light => ids.Settle(ref light.n));
        level.tex.ForEach(text => ids.Settle(ref text.n));
        if (!shapesFirst)
            level.obj.ForEach(shape => ids.Settle(ref shape.n));
        level.sw.ForEach(icon => ids.Settle(ref icon.n));
    }

    private void Settle(ref int id)
    {
        place++;
        if (id > 0 && given.Add(id))
            return;
        spare = Math.Max(spare + 1, place);
        while (stated.Contains(spare))
            spare++;
        id = !stated.Contains(place) && !given.Contains(place) ? place : spare;
        given.Add(id);
    }
}
