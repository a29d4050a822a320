/*
 * Shows a switch's links as two rows, each with a role, a coloured dot and a name. The rows are
 * built once, and Show refills them for whichever switch it is given, looking the linked objects
 * up in LevelRegistry by the ids in o1 and o2. It also decides whether the second row and the
 * advice are needed.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>Says what a switch is linked to, in which role, and how to add a link that is missing.</summary>
internal sealed class LinkCard
{
    private const string HowToLink = "Shift-click it, or stroke across it and the switch, then choose Link.";

    private static readonly Dictionary<string, string> KindNames = new()
    {
        [Kinds.Polygon] = "Polygon",
        [Kinds.Box] = "Rect",
        [Kinds.Line] = "Line",
        [Kinds.Circle] = "Circle",
        [Kinds.Text] = "Text",
        [Kinds.Light] = "Light",
    };

    private readonly End first, second;

    public LinkCard(Widgets ui)
    {
        (first, second) = (new End(ui, "FirstLink"), new End(ui, "SecondLink"));
        Advice = ui.Explanation();
        Card = ui.Card("Links", first.Row, second.Row).Tinted(ui.Palette.Well).Padded(8, 6).Spaced(2);
        Card.BorderWidth = 0;
    }

    public Image Card { get; }

    /// <summary>
    /// Not a child of the card, so the owner has to place it separately.
    /// </summary>
    public Label Advice { get; }

    /// <param name="advises">False saves the room that the advice takes.</param>
    public void Show(SkarlSpline icon, bool advises)
    {
        // With one link, that object is both the trigger and the target.
        var source = LevelRegistry.Find(icon.o1) ?? LevelRegistry.Find(icon.o2);
        // The source falls back to o2, so without this check a lone link held there would appear
        // in both rows.
        var target = SwitchLinks.HasBoth(icon) ? LevelRegistry.Find(icon.o2) : null;
        var fastens = icon.tr_fix != SkarlSpline.NoPart;
        first.Show(fastens ? "Fastens" : "Trigger", source, "Not linked");
        // An empty second row is worded by case: nothing linked at all, a part fastened to the
        // background, or a trigger that acts on itself.
        second.Show(fastens ? "To" : "Target", target, source is null ? "Not linked" : fastens ? "The background" : "The trigger itself");

        // Camera, mission and weather switches act on the game, so one link is all that they need.
        var hasTarget = icon.tr_cam_pos.IsNearZero() && icon.mission_n == SkarlSpline.NoPart && icon.tr_time == SkarlSpline.NoPart;
        // A second link that exists is shown even on a switch that does not need one.
        second.Row.Owner.Active = hasTarget || target is not null;
        // Advice appears when nothing is linked, or when a needed second object is missing. A
        // mission switch with one link therefore gets none.
        Advice.Owner.Active = advises && (source is null || hasTarget && target is null);
        Advice.Text = source is null ? $"It does nothing until you link an object: {HowToLink}" : $"To link a second object: {HowToLink}";
    }

    private sealed class End
    {
        private readonly Label role, name;
        private readonly Image dot;

        public End(Widgets ui, string rowName)
        {
            role = ui.Note().Growing();
            dot = ui.Box(Color.White, 3).Sized(11).Configure(box => (box.BorderWidth, box.BorderColor) = (1, ui.Palette.MutedText));
            name = ui.Label().Font(ui.Metrics.SmallText, FontWeight.SemiBold).Named(rowName);
            Row = ui.Row(role, dot, name).Spaced(5);
        }

        public Element Row { get; }

        public void Show(string roleName, SkarlSpline? item, string absent)
        {
            role.Text = roleName;
            // A kind missing from KindNames reads as "Object", so a box with id 12 gives "Rect 12"
            // and an unlisted kind "Object 12".
            name.Text = item is null ? absent : $"{KindNames.GetValueOrDefault(item.Kind, "Object")} {item.id}";
            dot.Owner.Active = item is not null;
            // The default colour is never seen, as the dot is hidden when there is no item.
            dot.Color = item?.MainColor ?? default;
        }
    }
}
