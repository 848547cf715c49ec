namespace Game.Devkit.Commands.Check;

/// <summary>Every rule of the content check, in the order they run; a later step adds its own group here.</summary>
public static class ContentRules
{
    public static IReadOnlyList<ContentRule> All { get; } =
    [
        .. TemplateRules.All, .. FloorRules.All, .. ArtRules.All, .. SettingsRules.All, .. SignRules.All,
        .. TextRules.All, .. InfoDialogRules.All, .. DecorRules.All, .. CatalogueRules.All, .. EnumerationRules.All,
        .. ShowcaseRules.All, .. EventRules.All, .. HotelRules.All, .. ProgressionRules.All, .. RandomEventRules.All,
        .. AchievementRules.All, .. QuestRules.All, .. ScenarioRules.All, .. StartFileRules.All, .. AmbientRules.All,
    ];
}
