/*
 * Prints the benchmarks' figures in columns and holds the arithmetic they share.
 */
namespace Tumelin.Benchmarks;

internal static class Report
{
    public static void Figure(string name, string measured, string goal = "") => Console.WriteLine($"{name,-62}{measured,-30}{(goal is "" ? "" : $"goal: {goal}")}");

    public static string Megabytes(long bytes) => $"{bytes / 1048576.0:F1} MB";

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Takes the nearest rank without interpolating: of 600 samples, p99 is the 594th smallest.
        // An empty list gives index -1 and throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
