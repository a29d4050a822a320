using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Editor.Panels;

/// <summary>Works the editor's panels by clicks, and reads the outcome from the level's file.</summary>
public abstract class PanelTest : EditorTest
{
    /// <summary>The two property buttons of the selection's strip.</summary>
    protected const string First = "Button_physic", Second = "Button_physic2";

    /// <summary>Where <see cref="PlaceSwitch"/> puts its switch.</summary>
    protected static readonly Spot SwitchPlace = (0, 5);

    protected void Press(params string[] buttons) => Array.ForEach(buttons, base.Press);

    /// <summary>Selects what stands at these places, in this order, and nothing else.</summary>
    protected void Pick(params Spot[] places)
    {
        Game.ClickWorld(0, -6);
        foreach (var place in places)
            ShiftClick(place.Vector.X, place.Vector.Y);
    }

    protected void PlaceSwitch(string tool)
    {
        Game.UseTool(tool);
        Game.ClickWorld(SwitchPlace.Vector.X, SwitchPlace.Vector.Y);
        Game.UseTool(Pellow.Game.Editor.Tools.Select);
    }

    /// <summary>Chooses a property of the open menu and moves the slider.</summary>
    protected void Set(string property, int position)
    {
        Press(property);
        Game.Step();
        Game.Slide("SLIDER", position);
    }

    /// <summary>The value that a property's button shows.</summary>
    protected string Reading(string property) => Game.TextIn($"{property}/Value");

    protected SaveClass Saved()
    {
        Assert.True(Editor.Save(sav_object: false));
        return GameFiles.ReadLevel(LevelName);
    }

    protected objects_prop Saved(Piece shape) => Saved().obj.Single(record => record.n == shape.Id);
}
