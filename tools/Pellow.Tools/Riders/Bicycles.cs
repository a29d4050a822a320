/*
 * Builds the bike frames of both riders as SVG groups. A frame method hands its saddle, its bar
 * and its own tubes to Bike, which sets them in painting order and adds the seat post, grip, chain
 * and hub parts. Later shapes cover earlier ones, so the order of the arguments matters as much as
 * their coordinates. The path constants hold the common tube layout, and a frame that draws its
 * own tubes must still meet the shared points.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>
/// Frames with fork, bar, saddle and chain, drawn from the ground under the bike. All share the hubs at (-110, -60) and (125, -60),
/// the crank at (-15, -65), the saddle's top at (-55, -182) and the grip at (85, -225).
/// </summary>
internal static class Bicycles
{
    /// <summary>
    /// Runs from the crank to the rear hub and up to the seat tube. The three constants each open
    /// with an absolute M, so they can be joined as in Fork + Stays without a stray line between
    /// them.
    /// </summary>
    private const string Stays = "M-15,-65L-110,-60L-36,-126";
    /// <summary>
    /// Four strokes: seat tube, top tube, down tube and head tube. The last ends at (103, -132),
    /// where Fork begins.
    /// </summary>
    private const string Diamond = "M-15,-65L-39,-136M-36,-126L97,-153M-15,-65L101,-138M95,-160L103,-132";
    private const string Fork = "M103,-132L120,-72L125,-60";

    public static XElement[] EmilyFrames() => [Classic(), Freestyle(), Cruiser(), Carbon(), Bamboo(), Scrambler()];

    /// <summary>
    /// The two fork tubes overlap by about 3, so no gap shows where the colour changes. The six
    /// amber marks step by (6, 2.1), which follows the steel tube under them: it falls 18 over 52,
    /// the same slope of about 0.35.
    /// </summary>
    public static XElement MaxFrame() => Bike(
        Saddle(Charcoal),
        Group(Brake, Tube("M94,-164L87,-192Q85,-200 89,-206L92,-212Q92,-221 85,-225", Charcoal, 7)),
        Tube("M103,-132L114,-97", Amber, 7),
        Tube("M113,-100L125,-60", Charcoal, 11),
        Tube("M-15,-65L-110,-60L-30,-116", Charcoal, 7),
        Tube("M-30,-116L22,-98", Steel, 4),
        Repeat(6, 6, 2.1, Tube("M-15,-117l-3,13", Amber, 1.8)),
        Tube("M-15,-65L-43,-148M-36,-124Q20,-126 96,-155M-15,-65Q6,-68 26,-86L100,-142M94,-162L103,-132", "#2f8f5b", 12),
        Line("M44,-100L80,-127", White, 4).Dashed("16 3 6 3 3 3"),
        Patch(Circle(-30, -116, 4), Steel),
        Tube("M-110,-60l6,20l-7,9", Gunmetal, 3.4));

    /// <summary>
    /// The white stripe lies on the down tube and is about 50 long. Its dashes and gaps fill 43,
    /// and the closing gap of 20 takes the pattern to 63, past the stripe's end, so the pattern
    /// does not start again.
    /// </summary>
    private static XElement Classic() => Bike(
        Saddle(Charcoal),
        RiserBar(Charcoal),
        Tube(Fork, Charcoal, 7.5),
        Tube(Stays, "#ee4b4b", 6),
        Tube(Diamond, "#ee4b4b", 9.5),
        Line("M32,-94.5L74,-121", White, 4.4).Dashed("22 3 6 3 3 3 3 20"));

    /// <summary>
    /// Two dashed ink lines over a white tube make a checker. The upper starts with a dash of 6;
    /// the lower starts with a dash of 0 and a gap of 6, which shifts it by one square. Change both
    /// patterns together.
    /// </summary>
    private static XElement Freestyle() => Bike(
        Saddle(White),
        RiserBar(White),
        Tube(Fork, White, 7.5),
        Tube(Stays + "M-62,-104L99,-143", "#3fc3f0", 5.5),
        Tube(Diamond, "#3fc3f0", 8),
        Tube("M16,-137L62,-146", White, 14),
        Line("M14,-140L63,-150", Ink, 6).Dashed("6 6"),
        Line("M15,-133.5L66,-143.5", Ink, 6).Dashed("0 6 6 0"),
        Moved("rotate(-10 108 -194)", Solid(Box(96, -214, 27, 38, 7), Amber, Line("M104,-204h11l-7,20", Ink, 4))));

    /// <summary>
    /// The white mudguards are arcs of radius 66 about the hubs: (-176, -66) is 66 left of the rear
    /// hub and 6 above it. That clears the usual tyre radius of 59.5 in BikeParts.
    /// </summary>
    private static XElement Cruiser() => Bike(
        Group(
            Tube("M-110,-60L-112,-218Q-110,-232 -102,-220L-100,-172", Steel, 3),
            Solid(
                "M-108,-192C-98,-180 -60,-183 -18,-184C-10,-182 -12,-173 -20,-172L-96,-168C-108,-170 -113,-184 -108,-192Z",
                White,
                Repeat(7, 11, 0, Crease("M-94,-186v18")))),
        Group(Tube("M94,-164C112,-186 120,-232 85,-225", Steel, 5), Line("M84,-224q-14,6 -22,22M84,-224q-8,10 -10,26", "#ff5d8f", 2.4)),
        Tube("M-176,-66A66,66 0 0 1 -56,-98M62,-80A66,66 0 0 1 166,-112", White, 5),
        Tube("M103,-132Q110,-84 125,-60", Steel, 6.5),
        Tube("M-15,-65L-110,-60C-86,-130 0,-152 99,-144", "#ff86b4", 5.5),
        Tube("M-15,-65L-43,-148M-42,-144Q30,-172 96,-156M-15,-65C40,-70 44,-128 101,-136M95,-160L103,-132", "#ff86b4", 8.5),
        Solid("M104,-160Q114,-170 126,-168V-148Q112,-148 104,-160Z", Steel, Fill(Box(121, -172, 8, 26), Amber)));

    /// <summary>
    /// The last part of the long path runs the opposite way round from the outline, so it stays an
    /// open window under either SVG fill rule. Keep that direction when editing it.
    /// </summary>
    private static XElement Carbon() => Bike(
        Saddle("#b4e02e"),
        Tube("M94,-164L99,-196L85,-225", Charcoal, 7),
        Solid("M96,-136L111,-138L129,-60L121,-57Z", Charcoal, Line("M108,-118l10,36", "#b4e02e", 3)),
        Solid(
            "M88,-165L102,-167L110,-132C60,-124 22,-96 -2,-56L-112,-54L-114,-65L-44,-78"
            + "C-34,-96 -40,-124 -52,-150L-36,-155L-27,-134C10,-134 56,-148 88,-165Z"
            + "M-18,-116L-13,-92C0,-104 14,-116 34,-127C16,-121 0,-117 -18,-116Z",
            Charcoal,
            Line("M-104,-60L-30,-72C10,-84 30,-126 102,-146", "#b4e02e", 5)));

    /// <summary>
    /// The dark rings reuse the tubes' own paths at one unit more width, with dashes only 2 long:
    /// one ring every 24 on the diamond and every 22 on fork and stays. The leather joints come
    /// later and cover rings that fall there.
    /// </summary>
    private static XElement Bamboo() => Bike(
        Saddle(Leather),
        RiserBar(Leather),
        Tube(Fork + Stays, "#d8c068", 7),
        Tube(Diamond, "#d8c068", 11),
        Line(Diamond, "#7d7a2e", 12).Dashed("2 22"),
        Line(Fork + Stays, "#7d7a2e", 8).Dashed("2 20"),
        Tube("M-34,-120L-39,-136M95,-160L103,-132", Leather, 14),
        Repeat(4, 2, 7, Crease("M88,-156l15,-3")),
        Patch("M44,-144Q40,-166 20,-170Q24,-150 44,-144ZM46,-145Q54,-164 72,-168Q66,-148 46,-145Z", "#4fb548"),
        Solid("M106,-196H152L146,-160H110Z", "#d9a35c", Repeat(4, 0, 8, Crease("M104,-189h50")), Repeat(5, 8, 0, Crease("M113,-196v38"))));

    /// <summary>
    /// The five charcoal ribs step by (1.9, 6.6), close to the fork's slope of 17 across for 60
    /// down, so they stay on it.
    /// </summary>
    private static XElement Scrambler() => Bike(
        Solid("M-104,-180Q-60,-184 -14,-178L-10,-160L-98,-164Z", Charcoal, Repeat(6, 13, 0, Crease("M-88,-184v14"))),
        RiserBar(Steel),
        Tube(Fork, Steel, 8),
        Repeat(5, 1.9, 6.6, Tube("M99,-124l13,-3.6", Charcoal, 2.6)),
        Tube(Stays + Diamond, Gunmetal, 8),
        Tube("M46,-104C20,-86 -30,-96 -84,-116", Steel, 5),
        Tube("M-84,-116L-128,-132", Steel, 12),
        Solid("M-158,-168Q-110,-172 -20,-164L-30,-134L-72,-132Q-100,-158 -158,-168ZM76,-122Q116,-152 176,-128Q124,-136 80,-116Z", "#ff7a2e"),
        Solid(
            "M-18,-164C6,-186 60,-190 90,-162L86,-140C50,-128 10,-128 -22,-136Z",
            "#ff7a2e",
            Fill("M92,-166C70,-176 56,-166 30,-172L46,-161L4,-158L40,-151L20,-140C50,-146 70,-136 92,-144Z", Amber)),
        Patch(Box(44, -188, 14, 7, 2), Steel));

    /// <summary>
    /// The frame is painted over the bar and the saddle over the frame. The chain's lines run from
    /// 9 above and below the rear hub to 18 above and below the crank, to suit a small and a large
    /// sprocket. The hub cap is drawn once and repeated 235 further on, which takes it from -110 to
    /// 125.
    /// </summary>
    private static XElement Bike(XElement saddle, XElement bar, params XElement[] frame) => Group(
        Tube("M-38,-132L-52,-172", Steel, 5.5),
        bar,
        frame,
        saddle,
        Moved("rotate(-16 94 -165)", Patch(Box(86, -170, 19, 10, 3), Gunmetal)),
        Patch(Circle(85, -225, 6), Charcoal),
        Line("M-110,-69L-15,-83M-110,-51L-15,-47", Ink, 3.4),
        Line("M-110,-69L-15,-83M-110,-51L-15,-47", Steel, 1.5).Dashed("3 2"),
        Patch(Star(-110, -60, 11, 8.5, 12), Gunmetal),
        Repeat(2, 235, 0, Patch(Circle(-110, -60, 4.6), Steel)));

    private static XElement Brake => Group(Line("M98,-220C130,-212 126,-172 102,-146", Ink, 1.4), Tube("M88,-224l15,3l4,8", Steel, 1.6));

    /// <summary>
    /// Only the colour varies. Cruiser and Scrambler draw their own seats instead, so a change of
    /// shape here does not reach them.
    /// </summary>
    private static XElement Saddle(string colour) =>
        Solid(
            "M-82,-184C-70,-188 -56,-182 -44,-182L-24,-182C-18,-180 -20,-174 -26,-173C-42,-171 -52,-166 -68,-168C-80,-170 -86,-178 -82,-184Z",
            colour);

    /// <summary>
    /// Starts near the top of the head tube and ends at the shared grip, where Bike puts the round
    /// end over it. The brake is drawn first, behind the bar.
    /// </summary>
    private static XElement RiserBar(string colour) => Group(
        Brake,
        Tube("M96,-166L95,-204Q94,-220 85,-225", colour, 5.5),
        Patch(Circle(95, -202, 4.4), colour));
}
