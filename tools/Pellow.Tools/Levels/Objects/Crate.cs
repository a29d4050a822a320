/*
 * Builds a single crate, placed half a unit below the origin.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Objects;

public sealed class Crate : ObjectDesign
{
    protected override void Build(LevelBuilder level) => level.Crate((0, -0.5));
}
