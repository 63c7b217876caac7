namespace Matgo.Game.Game;

/// <summary>A player's score display beside the captured cards, as the rules push changes to it.</summary>
public interface ICardCountDisplay
{
    void CardCountInfo_Init(int who);
    void cardCountUpdate(int bless, int ten, int five, int blood);
    void ScoreUpdate(int who, int goCount, int score, long multi);
    void playInfoShakeUpdate(int who, int shake);
    void playInfoFuckUpdate(int who, int fuck);
    void playInfoNagariUpdate(int who, int nagari);
    void myMoneyUpdate(int who);
}
