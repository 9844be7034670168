/*
 * Gives PlayCommand and SoakCommand one kind of integer option, whose validator turns down 0 and
 * negative counts while parsing.
 */
using System.CommandLine;

namespace Dremmick.Playtest;

/// <summary>An option that takes a number from 1 up.</summary>
public static class CountOption
{
    public static Option<int> Create(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Text that is no integer passes here, since the library reports that itself.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
