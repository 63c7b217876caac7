namespace Matgo.Game.Game.Computer;

/// <summary>
/// Decides for the computer's side in place of its built-in rules. <see cref="Ask"/> answers at once, or returns
/// null and answers later through <see cref="MatgoGameManager.AnswerComputer"/> (the question stays pending in the
/// state, so a copy of the table can be played on from it).
/// </summary>
public interface IComputerSide
{
    int? Ask(MatgoGameManager engine, ComputerQuestion question);
}
