using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Messages;

/// <summary>The missions and checkpoints of the level, on the hub of "game" and of "menu".</summary>
public interface IMissions
{
    void missionLoad(List<mission> missions);

    /// <summary>Advances the mission of this number.</summary>
    void MissionComplete(int number);

    void CheckpointComplete(Vector3 position);

    void AddCoin(int amount);
}
