using System.Globalization;

namespace Pellow.Tools.Rides;

/// <summary>Reads key presses such as "0+Acceleration 3.5+Left 4-Left": unscaled seconds, + for down or - for up, and an action.</summary>
public static class KeyScript
{
    public static Pilot Parse(string script)
    {
        var pilot = new Pilot().HandsOff();
        var entries = script.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(ParseEntry);
        foreach (var (seconds, down, action) in entries.OrderBy(entry => entry.Seconds))
        {
            pilot.AtTime(seconds);
            _ = down ? pilot.Press(action) : pilot.Release(action);
        }
        return pilot;
    }

    private static (double Seconds, bool Down, RideAction Action) ParseEntry(string entry)
    {
        var sign = entry.IndexOfAny(['+', '-']);

        // A gamepad action, whose name ends in "G", does the same as its twin on the keyboard.
        var name = entry[(sign + 1)..(entry.EndsWith('G') ? ^1 : ^0)];
        if (sign > 0
            && double.TryParse(entry[..sign], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            && Enum.GetNames<RideAction>().Contains(name))
            return (seconds, entry[sign] == '+', Enum.Parse<RideAction>(name));
        throw new ToolException(
            $"\"{entry}\" is not a key entry such as 3.5+Left. The actions are {string.Join(", ", Enum.GetNames<RideAction>())}.");
    }
}
