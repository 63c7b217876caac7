using Matgo.Engine.Logging;

namespace Matgo.Engine.Tests.Fuzz;

public class SceneFuzzTests
{
    private const int Seeds = 200;
    private const int ActionsPerSeed = 150;

    [Fact]
    public void Random_scene_work_keeps_the_scene_consistent_for_every_seed()
    {
        Log.ToConsole = false; // missing clip targets and refused sounds log a line each
        int steps = 0, callbacks = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            var fuzz = new SceneFuzz(seed);
            fuzz.Run(ActionsPerSeed);
            steps += fuzz.StepsDone;
            callbacks += fuzz.CallbacksSeen;
        }
        // The runs did real work: frames ran and callbacks acted from inside them.
        Assert.True(steps > Seeds * 20, $"only {steps} steps");
        Assert.True(callbacks > Seeds * 20, $"only {callbacks} callbacks");
    }
}
