namespace Tumelin.Game.Scripts;

public readonly record struct LeaguePackage
{
    public int id { get; init; }

    public int startAmount { get; init; }

    /// <summary>Toman for each correct answer.</summary>
    public int reward { get; init; }

    public int totalQuestions { get; init; }

    public int correctAnswer { get; init; }

    public int wrongAnswer { get; init; }

    /// <summary>The entry in coins; 0 or less is free.</summary>
    public int price { get; init; }

    /// <summary>The fewest correct answers that earn the reward.</summary>
    public int rewardLimit { get; init; }

    /// <summary>Seconds for each question.</summary>
    public float timeLimit { get; init; }

    public string? title { get; init; }

    public string? imageUrl { get; init; }

    /// <summary>The backend's reason for the lock.</summary>
    public string? canstartDescription { get; init; }

    /// <summary>Mind the name: true means that the package is locked.</summary>
    public bool canStart { get; init; }

    public Sprite? icon { get; init; }
}
