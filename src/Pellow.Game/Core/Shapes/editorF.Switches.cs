using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

public static partial class editorF
{
    /// <summary>
    /// The editor's icon of a switch, linked to the registered objects that it names. Play has no icons: see <c>TriggerAct</c>.
    /// </summary>
    public static SkarlSpline CreateSwitch(switch_prop record, SceneObject? par) => Stage.Assemble(() =>
    {
        var icon = Templates.Create(LevelTemplates.Switch, record.p with { Z = 0 }, angle: 0, par).Require<SkarlSpline>();
        icon.Owner.LocalScale = new Vector3(record.s == 0 ? 1 : record.s);
        (icon.id, icon.group, icon.locked, icon.fillColor1) = (record.n, record.gr, record.z, Color.From(record.c));
        (icon.tr_activate, icon.tr_delay, icon.tr_once, icon.tr_invert) = (record.a, record.d, record.on, record.i);
        icon.o1 = Link(icon, record.o1);
        icon.o2 = Link(icon, record.o2);
        SwitchParts.Read(record, icon);

        icon.Drawing.Sprite = Icon(SwitchParts.IconName(icon));
        icon.Drawing.Order = GB.OrderSpecial++;
        icon.RefreshMeshInEditor();
        DrawLink(icon);
        return GB.Skarl = icon;
    });

    /// <summary>Redraws a switch's line, in its colour, from its source through its icon to its target.</summary>
    public static void DrawLink(SkarlSpline icon)
    {
        var line = icon.Owner.Child("Link")!.Require<LineDrawing>();
        line.Color = icon.fillColor1;
        line.Points = [EndOf(icon.o1), icon.Owner.Position, EndOf(icon.o2)];

        Vector3 EndOf(int id) => (LevelRegistry.Find(id) ?? icon).Owner.Position;
    }

    /// <summary>The id to keep: a link to an object that does not exist is dropped, or it would catch the next object to get that id.</summary>
    private static int Link(SkarlSpline icon, int id)
    {
        var linked = LevelRegistry.Find(id);
        linked?.SwSpine.Add(icon);
        return linked is null ? 0 : id;
    }
}
