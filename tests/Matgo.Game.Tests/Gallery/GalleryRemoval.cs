using Matgo.Game.Common.Flow;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Gallery;

/// <summary>Makes an app behave as a build without the gallery screen: the flow's field cleared, the screen's name gone.</summary>
internal static class GalleryRemoval
{
    public static ShellApp WithoutGallery(this ShellApp app)
    {
        app.Main._gallerySceneManager = null;
        if (app.Stage.Find(FlowNames.GalleryScreen) is { } screen) screen.Name = "removed gallery";
        return app;
    }
}
