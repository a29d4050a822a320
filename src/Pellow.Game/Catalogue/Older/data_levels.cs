namespace Pellow.Game.Catalogue.Older;

/// <summary>Which icon stands where in a grid, for the keys and the gamepad.</summary>
public sealed class data_levels
{
    /// <summary>The rows from top to bottom.</summary>
    public List<lev_prop> lev = [];

    /// <summary>The index of the icon in this place, if there is one.</summary>
    public int? At(int column, int row) => lev.ElementAtOrDefault(row)?.n is { } icons && column >= 0 && column < icons.Count ? icons[column] : null;

    /// <summary>Puts an icon after the last one, in a new row if that one is full, and says where.</summary>
    public (int Column, int Row) Append(int index, int rowLength)
    {
        if (lev.Count == 0 || lev[^1].n.Count >= rowLength)
            lev.Add(new());
        lev[^1].n.Add(index);
        return (lev[^1].n.Count - 1, lev.Count - 1);
    }
}
