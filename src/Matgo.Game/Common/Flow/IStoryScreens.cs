namespace Matgo.Game.Common.Flow;

/// <summary>The story scene (synopsis and talk), carried by the scene object named <see cref="FlowNames.TalkScene"/>.</summary>
public interface ITalkScene
{
    /// <summary>Starts the story scene at the stored chapter and text state.</summary>
    void scenarioInit();
}

/// <summary>The versus screen, carried by the scene object named <see cref="FlowNames.VsScene"/>.</summary>
public interface IVsScene
{
    /// <summary>Shows the versus screen for the stored opponent.</summary>
    void VsScreenInit();
}
