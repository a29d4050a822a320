/*
 * Stores two integers, one that the question was answered and one for the answer itself, so that a
 * refusal can be told from no answer yet.
 */
using Pellow.Engine.Storage;

namespace Pellow.Game.Frontend.Startup;

/// <summary>The player's stored answer on personalised ads.</summary>
public static class Consent
{
    private const string AnsweredKey = "result_gdpr";
    private const string GivenKey = "result_gdpr_sdk";

    public static bool IsAnswered => Preferences.Int(AnsweredKey) != 0;

    public static bool IsGiven => Preferences.Int(GivenKey) == 1;

    public static void Answer(bool given)
    {
        Preferences.Set(AnsweredKey, 1);
        Preferences.Set(GivenKey, given ? 1 : 0);
    }
}
