using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor;

// The level's name, and the line that says what to do next.
public sealed partial class Draw_my
{
    /// <summary>How long the hint line keeps news of something that the editor did by itself.</summary>
    private const float NewsSeconds = 5;

    private string? titledName;

    /// <summary>News for the hint line, and the time until which it stands there.</summary>
    private (string Text, float Until)? news;

    /// <summary>The last click was on an object of another layer.</summary>
    private bool missedLayer;

    /// <summary>The selection can be linked, and is already; kept so that the hint need not go through it in every frame.</summary>
    private bool offersLink, offersUnlink;

    private void ShowStatus()
    {
        if (GB.LevelName is not null && GB.LevelName != titledName)
            (titledName, LevelTitle.Text) = (GB.LevelName, ShownLevelName);
        if (news?.Until < Clock.RealNow)
            news = null;
        Hint.Text = news?.Text ?? CurrentHint();

        // The library and the settings would reach under the bar in a narrow window.
        MenuEdit.Active = EditPoint && !GB.open_menu && GB.tool is not (Tools.Box or Tools.Circle);
    }

    /// <summary>Says on the hint line, for a few seconds, what the editor has just done without being asked.</summary>
    private void Tell(string text) => news = (text, Clock.RealNow + NewsSeconds);

    private string CurrentHint() => GB.tool switch
    {
        Tools.Polygon when count >= 3 => "Add more points, or click the first one to close the shape",
        Tools.Line when count >= 2 => "Add more points, or double-click to end the line",
        Tools.Polygon or Tools.Line when !EditPoint && object_sel.Count > 0 => "Click to begin a new shape, or choose Select to move things",
        Tools.Box or Tools.Circle when !EditPoint && object_sel.Count > 0 => "Drag out a new shape, or choose Select to move things",
        Tools.Polygon or Tools.Line => "Click for a corner, or press and pull for a curve",
        Tools.Box or Tools.Circle => "Drag from one corner to the opposite one",
        Tools.Text => "Click to place a text, then choose Edit to write it",
        Tools.Light => "Click to place a light. It shows best after dark",
        Tools.LibraryObject when object_sel.Count > 0 => "Click to place it, or choose Select to move things",
        Tools.LibraryObject => "Click to place it",
        Tools.Pipette => "Click an object to take its colour for the selection",
        Tools.AddPoint => "Click the outline to add a point there",
        Tools.Rotate => "Drag around the selection to turn it",
        Tools.Scale when object_sel.TrueForAll(IsSwitch) => "Pull a handle to resize. A switch keeps its place and its shape",
        Tools.Scale => "Pull a handle to resize. Pull it past the other side to mirror",
        _ when !Tools.Selects(GB.tool) => "Click to place the switch. Then Shift-click a shape and choose Link",
        _ when EditPoint => "Drag points and handles. Double-click a point for corner or curve",
        _ => SelectingHint(),
    };

    private string SelectingHint() => object_sel switch
    {
        [] when all_object.Count == 0 => "Start with Draw: the rider needs ground to stand on",
        [] when missedLayer => "That lies on another layer. Double-click it to go there",
        [] when GB.tool == Tools.SelectBox => "Click to select, or drag a rectangle. Right-drag pans, the wheel zooms",
        [] => "Click to select, or stroke across objects. Right-drag pans, the wheel zooms",
        [var only] when only.Owner == PlayerObj => "Drag to where the ride starts. Rider chooses who rides, and in which pose",
        [var only] when only.Owner == PlayerBike => "Drag the bike to where it waits",
        [{ Kind: Kinds.Switch, o1: 0, o2: 0 }] => "Shift-click or stroke the shape that sets it off, then choose Link",
        _ when offersLink && offersUnlink => "These are linked. Drag to move them; Unlink parts the switch from them",
        _ when offersLink => "Link ties the switch to these: the first sets it off, the second is acted on",
        [.., { locked: not 0 }] => "Locked objects cannot be moved or deleted",
        [{ group: not 0 }, ..] => "Drag to move the group. Right-click and ungroup to edit its parts",
        _ => "Drag to move. Shift-click adds more; right-click to copy, group or join",
    };
}
