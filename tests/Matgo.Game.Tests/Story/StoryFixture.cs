using Matgo.Game.Scenario;

namespace Matgo.Game.Tests.Story;

/// <summary>Small story tables for tests that need particular rows: one page per synopsis, no talk unless given.</summary>
public static class StoryFixture
{
    public static ScenarioScripts Scripts()
    {
        var s = new ScenarioScripts();
        for (int c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            s.Synopsis[c] = ["synopsis " + c];
            s.VS[c] = ["0|0|0|vs " + c];
            s.Win[c] = ["0|0|0|win " + c];
        }
        return s;
    }
}
