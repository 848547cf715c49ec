namespace Game.Session.Sim;

/// <summary>Whether a pipe may be laid on a cell, and whether the cell already has one.</summary>
public enum PipeResult
{
    FailInvalidPosition = 0,
    OkEmptyCell = 1,
    OkPipeExists = 2,
}
