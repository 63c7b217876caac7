namespace Matgo.Game.Common.Shop;

/// <summary>The menu's rescue screen: told when a rescue pack entered from it has been granted.</summary>
public interface IResurrectionComplete
{
    void Resurrection_Complete();
}

/// <summary>The settlement's rescue popup: closed when a rescue pack entered from it has been granted.</summary>
public interface IRescuePopup
{
    void PopupDestroy();
}
