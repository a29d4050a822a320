/*
 * Describes each catalogue setting of a switch as a scale, a getter that turns the stored value
 * into a slider position, and a setter that turns it back. The category scales are built once,
 * when the class initialises. The scales for missions, sounds and effects are built on demand,
 * because they depend on the level or on the item's category.
 */
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The properties of the switches that pick from a list: a mission, a sound or an effect.</summary>
public static class CatalogueProperties
{
    private const float Tenth = 0.1f;

    /// <summary>Category 0 holds test tones.</summary>
    private static readonly int FirstSoundCategory = BuildSettings.IsDevelopment ? 0 : 1;

    /// <summary>
    /// The stored number counts from 0 but untitled missions are named from 1, so an untitled
    /// mission at index 1 reads "Mission 2".
    /// </summary>
    public static readonly ObjectProperty Mission = new(
        "SW_MISSION", "Mission", "missions", "The counting mission that this switch adds one to. Add missions in the level settings.",
        (editor, _) => Names(editor.SaveJSON.m.Select((mission, index) => mission.t.Length > 0 ? mission.t : $"Mission {index + 1}"), "Mission"),
        item => item.mission_n, (item, v) => item.mission_n = v);

    /// <summary>
    /// SoundCategories() runs during static initialisation, which follows the order of the text.
    /// FirstSoundCategory has to stay above this field, or it would still be 0 here.
    /// </summary>
    public static readonly ObjectProperty SoundCategory = new(
        "SW_SOUND_C", "Category", "category", "The group of sounds to choose from.",
        SoundCategories(), item => item.sound_c, SetSoundCategory);

    /// <summary>
    /// A category outside the list yields null rather than an exception, and Names turns that into
    /// a scale without words that reads "None".
    /// </summary>
    public static readonly ObjectProperty Sound = new(
        "SW_SOUND", "Sound", "music", "Press Listen to hear it.",
        (_, item) => Names(SoundList.ElementAtOrDefault(item.sound_c)?.sound), item => item.sound, (item, v) => item.sound = v);

    /// <summary>
    /// Stored in tenths: position 7 becomes 0.7, and the getter multiplies by 10 to return to about
    /// 7.
    /// </summary>
    public static readonly ObjectProperty Volume = new(
        "SW_SOUND_V", "Volume", "sound", "From 0, which is silent, to 1.",
        new Scale(0, 10) { PerStep = Tenth }, item => item.sound_v * 10, (item, v) => item.sound_v = v * Tenth);

    public static readonly ObjectProperty Surround = new(
        "SW_SOUND_3D", "3D", "surround", "At 0 it is heard everywhere. At 1 it comes from the target and fades with distance.",
        new Scale(0, 10) { PerStep = Tenth }, item => item.sound_3D * 10, (item, v) => item.sound_3D = v * Tenth);

    public static readonly ObjectProperty Loop = new(
        "SW_SOUND_L", "Loop", "loop", "On: it repeats until the target is deleted.",
        Scale.OffOn, item => item.sound_l, (item, v) => item.sound_l = v);

    public static readonly ObjectProperty EffectCategory = new(
        "SW_FX_C", "Category", "category", "The group of effects to choose from.",
        Names(FXList.Select(entry => entry.category)), item => item.fx_c, SetEffectCategory);

    public static readonly ObjectProperty Effect = new(
        "SW_FX", "FX", "switch-fx", "Press Preview to see it.",
        (_, item) => Names(FXList.ElementAtOrDefault(item.fx_c)?.fx), item => item.fx_v, (item, v) => item.fx_v = v);

    /// <summary>
    /// Positions 1 to 100 are stored as 0.1 to 10, so position 10 is a factor of 1.
    /// </summary>
    public static readonly ObjectProperty EffectSize = new(
        "SW_FX_SIZE", "Size", "resize", "10 is the effect's natural size.",
        new Scale(1, 100).Offering(5, 10, 20), item => item.fx_size * 10, (item, v) => item.fx_size = v * Tenth);

    private static IReadOnlyList<ItemToDrop> SoundList => SoundCatalogue.Categories;

    private static IReadOnlyList<ItemFX> FXList => EffectCatalogue.Categories;

    /// <param name="missing">How a stored number reads that the list does not have.</param>
    private static Scale Names(IEnumerable<string>? names, string missing = "None") => Scale.Words(names ?? []) with { Format = _ => missing };

    private static Scale SoundCategories()
    {
        var all = Names(SoundList.Select(entry => entry.category));
        // Hides the leading categories without renumbering the rest. With three categories and a
        // first of 1, the buttons left are those for 1 and 2, and the stored number is still an
        // index into the full list.
        return all with { Min = FirstSoundCategory, Buttons = [.. all.Buttons.Skip(FirstSoundCategory)] };
    }

    private static void SetSoundCategory(SkarlSpline item, int category)
    {
        // A sound number only has meaning within its category, so a new category starts at sound
        // 0. Choosing the same one again must not reset it: from category 2, sound 5, choosing 2
        // keeps 5, while choosing 3 gives sound 0.
        if (item.sound_c != category)
            (item.sound_c, item.sound) = (category, 0);
    }

    private static void SetEffectCategory(SkarlSpline item, int category)
    {
        // The same rule as for sounds: the effect returns to 0 only when the category really
        // changes.
        if (item.fx_c != category)
            (item.fx_c, item.fx_v) = (category, 0);
    }
}
