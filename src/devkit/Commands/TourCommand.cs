/*
 * Declares a command whose action passes a folder, a language and a window size to TourRunner. The
 * size is typed as one text and parsed twice: once by a validator that can refuse it, then by the
 * action to get the two numbers.
 */
using System.CommandLine;
using Game.Devkit.Tour;

namespace Game.Devkit.Commands;

/// <summary>The "tour" command: a picture of every screen, page and popup.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder the pictures go to." };
        var language = new Option<string>("--lang")
        {
            Description = "The language to show: " + string.Join(", ", LocalizationService.allLanguages) + ".",
            DefaultValueFactory = _ => LocalizationService.defaultLang,
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size in pixels, WIDTHxHEIGHT.",
            DefaultValueFactory = _ => "1600x900",
        };
        size.Validators.Add(r =>
        {
            // A missing value becomes empty text here, so TryParse is never given null.
            if (!ScreenSize.TryParse(r.GetValueOrDefault<string>() ?? "", out _, out _))
                r.AddError("--size takes two positive numbers with an x between them, such as 1600x900.");
        });
        var command = new Command("tour", "Writes a picture of every screen, page and popup into DIR, named after it.")
        {
            folder, language, size,
        };
        command.SetAction(result =>
        {
            // The result can be ignored because a validator error keeps this action from running;
            // "1600x900" gives width 1600 and height 900.
            ScreenSize.TryParse(result.GetValue(size)!, out var width, out var height);
            return TourRunner.Run(result.GetValue(folder)!.FullName, result.GetValue(language)!, width, height,
                result.InvocationConfiguration.Output, result.InvocationConfiguration.Error);
        });
        return command;
    }
}
