namespace Matgo.Game.Menu;

/// <summary>
/// The player's local play record (statistics), opened over the options screen from its "기록" entry, on the
/// object <see cref="RecordScene.ObjectName"/>. It calls <c>onClose</c> once when it closes. While no such screen
/// is in the build, the entry shows a short "준비 중" notice.
/// </summary>
public interface IRecordScene
{
    void RecordSceneActive(Action onClose);
}

public static class RecordScene
{
    public const string ObjectName = "011_RecordScreen";
}
