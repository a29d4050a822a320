using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels;

/// <summary>Keeps the drawing order of the level's objects in step with their positions among their siblings.</summary>
public static class DrawOrder
{
    /// <summary>Sorts each container's objects by their drawing order.</summary>
    public static void SortSiblings(Draw_my editor)
    {
        foreach (var container in Containers(editor))
        {
            foreach (var (index, item) in container.AllInTree<SkarlSpline>().OrderBy(item => item.Drawing.Order).Index())
                item.Owner.SiblingIndex = index;
        }
    }

    /// <summary>Numbers each container's objects as they stand in it. The pivot then takes the selection up again.</summary>
    public static void Renumber(Draw_my editor)
    {
        foreach (var container in Containers(editor))
        {
            foreach (var (index, item) in container.AllInTree<SkarlSpline>().Index())
                item.SetOrder(index);
        }
        editor.reset_centr();
    }

    private static SceneObject[] Containers(Draw_my editor) => [editor.Objects, editor.Special];
}
