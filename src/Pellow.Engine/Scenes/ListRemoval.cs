namespace Pellow.Engine.Scenes;

internal static class ListRemoval
{
    /// <summary>Searches backwards: what leaves a list of objects is most often what has just joined it.</summary>
    public static void RemoveFromEnd(this List<SceneObject> list, SceneObject item)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != item)
                continue;
            list.RemoveAt(i);
            return;
        }
    }
}
