/*
 * Wraps an effect as a command the engine can run; the two wrappers differ only in the isAsync
 * flag.
 */
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>The two ways to run an effect.</summary>
static class EffectCommands
{
    public static EffectCommand Blocking(this IEffect effect) => new(effect, isAsync: false);

    public static EffectCommand InBackground(this IEffect effect) => new(effect, isAsync: true);
}
