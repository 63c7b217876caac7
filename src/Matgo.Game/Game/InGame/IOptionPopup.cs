namespace Matgo.Game.Game.InGame;

/// <summary>An option popup as the in-game menu popup drives it: refresh its labels, close it (storing the options).</summary>
public interface IOptionPopup
{
    void UpdateOptionStatus();

    void Button_Close();
}
