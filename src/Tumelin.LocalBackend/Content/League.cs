namespace Tumelin.LocalBackend.Content;

/// <param name="Target">The money at which the piggy bank is shared out.</param>
/// <param name="RivalsMoney">What the rivals put into the piggy bank at the start of each season.</param>
/// <param name="OpensAfterDays">How long after the server's first start the first season begins.</param>
/// <param name="SeasonDays">The length of a season; null when only the target ends one.</param>
internal sealed record League(
    int Id,
    string Title,
    string Description,
    int Target,
    int RivalsMoney,
    string FirstColor,
    string SecondColor,
    string ThirdColor,
    IReadOnlyList<Package> Packages,
    int OpensAfterDays = 0,
    int? SeasonDays = null);
