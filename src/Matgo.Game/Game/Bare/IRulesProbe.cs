namespace Matgo.Game.Game.Bare;

/// <summary>Receives the rules' events; the rules call it only when one is set (on the window's table, the statistics' counter).</summary>
public interface IRulesProbe
{
    void Seen(RulesEvent e);
}
