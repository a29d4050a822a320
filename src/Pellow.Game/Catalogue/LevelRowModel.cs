namespace Pellow.Game.Catalogue;

/// <summary>One row of the level list. What its numbers mean depends on the list that it is in.</summary>
public sealed record LevelRowModel
{
    /// <summary>The level's stored name.</summary>
    public string title = "loading";

    /// <summary>The author of a community level.</summary>
    public string user = "";

    /// <summary>No list shows it.</summary>
    public Color color;

    /// <summary>The row's position, from 0.</summary>
    public int id;

    /// <summary>"Page": the row's page of ten. For a built-in level, 1 when it is locked and 0 when it is open.</summary>
    public int str;

    /// <summary>Community: the sum of the ratings. Story: the percent. Challenge: the stars minus one.</summary>
    public float rate;

    /// <summary>Community: the number of votes. For a built-in level, 1 when it has just been unlocked.</summary>
    public float like;

    /// <summary>The row's data has not arrived. The title cannot tell, since a level may be called "loading".</summary>
    public bool IsPlaceholder { get; init; }
}
