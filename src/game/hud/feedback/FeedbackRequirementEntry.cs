namespace Game.UI;

/// <summary>One line of a checklist: a requirement, which can explain itself, and whether it holds.</summary>
public readonly record struct FeedbackRequirementEntry(bool valid, IRequirement req);
