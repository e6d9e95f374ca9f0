namespace Tumelin.Desktop.Settings;

internal static class CommandLine
{
    private const string Dashes = "--";

    /// <summary>Takes "--Key value" and "--Key=value". Anything else is refused, as the game would else start on a default that wasn't meant.</summary>
    public static Dictionary<string, string?> Parse(string[] arguments, IReadOnlyList<string> keys)
    {
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < arguments.Length; i++)
        {
            if (!IsKey(arguments[i]))
            {
                // It may be a secret that has lost its key, so it isn't quoted.
                throw StartupException.WrongArgument($"Argument {i + 1} is no setting", keys);
            }

            var parts = arguments[i][Dashes.Length..].Split('=', 2);
            var key = parts[0];
            if (!keys.Contains(key, StringComparer.OrdinalIgnoreCase))
            {
                throw StartupException.WrongArgument($"{Dashes}{key} is no setting", keys);
            }

            values[key] = parts is [_, var value] ? value
                : ++i < arguments.Length && !IsKey(arguments[i]) ? arguments[i]
                : throw StartupException.WrongArgument($"{Dashes}{key} has no value", keys);
        }

        return values;
    }

    private static bool IsKey(string argument) => argument.StartsWith(Dashes, StringComparison.Ordinal);
}
