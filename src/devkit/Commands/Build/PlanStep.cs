namespace Game.Devkit.Commands.Build;

/// <summary>One building line of a tower plan, with where it stands in the file.</summary>
public abstract record PlanStep(int Line, string Source);

/// <summary>Lays floor in every cell of columns X1..X2 on floors Y1..Y2.</summary>
public sealed record FloorsStep(int Line, string Source, int X1, int X2, int Y1, int Y2) : PlanStep(Line, Source);

/// <summary>Places a finished unit of the template with its footprint's lower left corner at the cell.</summary>
public sealed record UnitStep(int Line, string Source, string Template, GridPos Root) : PlanStep(Line, Source);

/// <summary>Lays pipe of one utility in every floored cell of columns X1..X2 on floor Y.</summary>
public sealed record PipeStep(int Line, string Source, RangeType Type, int X1, int X2, int Y) : PlanStep(Line, Source);

/// <summary>Lets the tower run at the fastest speed for that many simulation seconds.</summary>
public sealed record RunStep(int Line, string Source, double SimSeconds) : PlanStep(Line, Source);

/// <summary>Turns on the nightly renovation of grimy units, as the unit dialog's switch does.</summary>
public sealed record RenovateStep(int Line, string Source) : PlanStep(Line, Source);

/// <summary>Buys a consultant's upgrade with Favors, as the consultants' popup does.</summary>
public sealed record UpgradeStep(int Line, string Source, string Id) : PlanStep(Line, Source);

/// <summary>A performer of one kind booked into the event space whose footprint holds the cell.</summary>
public sealed record BookStep(int Line, string Source, string Performer, GridPos Space) : PlanStep(Line, Source);

/// <summary>Takes one of the bank's loans, as the loans popup takes it: by the last word of its name or its place from 1.</summary>
public sealed record LoanStep(int Line, string Source, string Loan) : PlanStep(Line, Source);

/// <summary>Signs a contract of the running game, as its card's Sign button in the contracts popup does.</summary>
public sealed record SignStep(int Line, string Source, string Quest) : PlanStep(Line, Source);
