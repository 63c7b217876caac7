namespace Matgo.Game.Game.Bare;

/// <summary>Receives the rules' events; the rules call it only when one is set (never on the window's table).</summary>
public interface IRulesProbe
{
    void Seen(RulesEvent e);
}
