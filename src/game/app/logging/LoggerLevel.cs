namespace Game.Services;

/// <summary>How serious a logged message is.</summary>
public enum LoggerLevel
{
    INFO = 0,
    DEBUG = 1,
    WARNING = 2,
    ERROR = 3,
    CRITICAL = 4,
}
