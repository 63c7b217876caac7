using Matgo.Game.Common;

namespace Matgo.Game.Game;

// TEMPORARY: operations not written yet, so the project builds while they are. Each line goes when its real
// body lands; the file is deleted once empty.
public partial class GameScreenManager
{
    public partial void ShakeFloor() => throw new NotImplementedException(nameof(ShakeFloor));
    public partial void ResultScreenActive() => throw new NotImplementedException(nameof(ResultScreenActive));
    public partial void Button_UseItem() => throw new NotImplementedException(nameof(Button_UseItem));
    public partial void ScreenInit() => throw new NotImplementedException(nameof(ScreenInit));
    public partial void ScreenDestroy() => throw new NotImplementedException(nameof(ScreenDestroy));
}
