/*
 * Assembles the level editor around one camera object. Build creates the hub and its view, then
 * passes a single Draw_my controller through AddRiders, AddOverlays and AddPanels, each of which
 * sets more of its members. The controller joins the hub last, when those references are filled
 * in.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Editor.Handles;
using Pellow.Game.Editor.Screens;
using Pellow.Game.Editor.Viewing;
using Pellow.Game.Frontend;
using Pellow.Game.Frontend.Keyboard;
using Pellow.Game.Play.Sky;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Rig;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

/// <summary>The scene "editor". Its hub is the main camera, which carries the view, the panels and the editor's controller.</summary>
internal static partial class EditorScene
{
    public static void Build()
    {
        // The camera stands back from the plane z = 0 by UnitDistance, on the negative side.
        var hub = new SceneObject("Camera") { Position = new(0, 0, -EditorView.UnitDistance), Components = { new Camera() } };
        var view = hub.Add(new EditorView());
        hub.Components.Add([new SimpleZoom(), new grid_editor(), new Drag(), new RuntimeEditor(), new PopupQuenlo(Widgets.Light)]);

        var editor = new Draw_my
        {
            Objects = new SceneObject(LevelRegistry.ObjectsName),
            Special = new SceneObject(LevelRegistry.SpecialName),
            Centr = new SceneObject("Centr"),
            ObjectPhoto = new SceneObject("ObjectPhoto"),
            Finish = FinishMarker.Picture(),
            Pogoda = SkyBuilder.AddTo(hub).Pogoda,
            KeyboardGroup = hub.Add(new KeyboardQuenlo(Widgets.Light)).KeyboardGroup,
        };
        AddRiders(hub, editor);
        AddOverlays(view, editor);
        AddPanels(hub, editor, EditorScreen.Build(editor));
        // Has to stay last: attached earlier, the controller would be on the hub while its
        // markers, overlays, menus and docks were still null.
        hub.Add(editor);
    }

    private static void AddRiders(SceneObject hub, Draw_my editor)
    {
        editor.PlayerObj = Marker("PlayerObj");
        editor.PlayerBike = Marker("PlayerBike");
        editor.PlayerBike.Active = false;

        var riders = hub.Add(new SelectPlayer { Players = RiderTemplate.CreateBoth() });
        // Both riders stand here only to be placed, so their hel_contr and join are off; Require
        // expects each template to carry the two.
        foreach (var rider in riders.Players)
            rider.Require<hel_contr>().Enabled = rider.Require<join>().Enabled = false;
        // As children of PlayerObj the riders follow that marker, while PlayerBike gets no rider
        // and starts inactive.
        editor.PlayerObj.Children.Add(riders.Players);
    }

    /// <summary>Can be picked anywhere in the box around what stands under it.</summary>
    private static SceneObject Marker(string name) =>
        new(name) { Tag = Tags.Player, Components = { new MeshDrawing(), new SkarlSpline { physics = SkarlSpline.Physics.Player } } };

    private static void AddOverlays(EditorView view, Draw_my editor)
    {
        // Made first, because the outline, the line and the selection box are all attached to it.
        editor.Overlays = new SceneObject("Overlays");
        SelectionOutline.AddTo(editor.Overlays, view);
        editor.lineDraw = editor.Overlays.Add(new LineDrawing { InWorldSpace = true, SortLayer = SortLayers.Select, Order = 2 });
        editor.SelectionBox = coliss_box.Create(editor.Overlays);
    }
}
