using Matgo.Game.Game.Computer;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

// The computer's difficulty: its own rules ("보통", the default) or the stronger opponent ("고수"), written to the
// store as it is chosen; the table follows it from its next question on.
public sealed partial class OptionSceneManager
{
    /// <summary>The lit marks of the two difficulties.</summary>
    public Engine.Scene.SceneObject? _optionRules_On, _optionStrong_On;

    public void Button_Difficulty_Rules() => SetDifficulty(DifficultyOption.Rules);

    public void Button_Difficulty_Strong() => SetDifficulty(DifficultyOption.Strong);

    private void SetDifficulty(int difficulty)
    {
        if (!TakeChange()) return;
        if (Store is { } store) DifficultyOption.Write(store, difficulty);
        Refresh();
    }

    private void ShowDifficulty()
    {
        bool strong = DifficultyOption.IsStrong(Instance._dataManager);
        _optionRules_On?.SetActive(!strong);
        _optionStrong_On?.SetActive(strong);
    }
}
