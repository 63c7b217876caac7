/*
 * Gives the rescue screen's builder its object names, covering the texts, the two figures'
 * holders, the rescue buttons and the restart confirmation. Sharing these constants keeps the
 * builder and any lookup by name in agreement.
 */
namespace Matgo.Game.Scenes.Rescue;

/// <summary>Names of the objects of the menu's rescue screen.</summary>
public static class RescueNames
{
    public const string Title = "Title";
    public const string Subtitle = "Subtitle";
    public const string BankruptLine = "BankruptLine";
    public const string SavedMoney = "SavedMoney";
    public const string HeroHolder = "_playerPasanCharacter";
    public const string EnemyHolder = "_enemyPasanCharacter";
    public const string HeroName = "HeroName";
    public const string EnemyName = "EnemyName";
    public const string BankruptMark = "BankruptMark";
    /// <summary>
    /// The number at the end matches the manager's handler: 0 asks for the restart, 1 and 2 take
    /// the two packs.
    /// </summary>
    public const string Restart = "Button_Resurrection_0";
    public const string Pack = "Button_Resurrection_1";
    public const string PackWithItems = "Button_Resurrection_2";
    public const string Back = "Button_Back";
    public const string RestartAsk = "GameInitPopup";
    public const string RestartOk = "Button_initPopup_Ok";
    public const string RestartCancel = "Button_initPopup_Cancle";
}
