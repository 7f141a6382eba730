/*
 * Takes the values of the game's writable static fields once, when this class is first used, and
 * Restore writes them back, so that first use must come before the game has changed them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rollcrest.TestHost;

/// <summary>Puts the game's static fields back as a new process has them, so that a relaunch remembers only what was saved.</summary>
static class FreshStatics
{
    static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. typeof(GameState).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in AtStart)
        {
            // The snapshot holds only a reference, so a collection that was empty may have been
            // filled since and is replaced by a new one.
            var isEmptyCollection = value is System.Collections.ICollection and not Array && EmptyAtStart.Contains(field);
            field.SetValue(null, isEmptyCollection ? Activator.CreateInstance(value!.GetType()) : value);
        }
    }

    /// <summary>
    /// Must stay below AtStart, because static initialisers run in text order.
    /// </summary>
    static readonly HashSet<FieldInfo> EmptyAtStart =
        [.. AtStart.Where(entry => entry.Value is System.Collections.ICollection { Count: 0 }).Select(entry => entry.Field)];
}
