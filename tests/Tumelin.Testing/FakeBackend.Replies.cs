using SkiaSharp;
using Tumelin.Engine.Net;

namespace Tumelin.Testing;

// A small healthy world: three leagues, three packages, and rounds of three questions whose right answer is the second.
public sealed partial class FakeBackend
{
    public const string ProfileToken = "profile-secret";
    public const string GameToken = "game-secret";
    public const string AnswerPost = "POST https://quiz.test/api/v2/quiz/questions/";
    public const string FirstQuestion = "GET https://quiz.test/api/v2/quiz/questions/";
    public const string NoError = """{"errorCode":"NoError"}""";

    private int questionNumber;

    /// <summary>The balance as the backend has it.</summary>
    public int Coins { get; set; } = 100;

    public static string League(int id, string extra = "") =>
        $$"""{"id":{{id}},"title":"لیگ {{id}}","target":1500000,"status":"OnGoing","time_left":90061,"first_color":"#0B8478","second_color":"#FFC933","third_color":"#777"{{extra}}}""";

    public static string Package(int id, int price, string extra = "") =>
        $$"""{"id":{{id}},"title":"بسته {{id}}","total_questions":3,"coin_amount":{{price}},"image":"https://pictures.test/{{id}}.png","can_start":true,"stats":{"correct":4},"setting":{"score_reward":1250,"time_limit":20,"correct_question_for_reward_count":2}{{extra}}}""";

    public static string LeagueDetail(int id, string packages, string piggyBank = """{"collected_cash":375000}""") =>
        $$"""{"id":{{id}},"title":"لیگ {{id}}","target":1500000,"piggy_bank":{{piggyBank}},"packages":[{{packages}}]}""";

    public static string Question(string text, int right = 2, params string[] answers) =>
        $$$"""{"id":1,"end":false,"question":{"question":"{{{text}}}","qanswer":{{{right}}},{{{string.Join(',', (answers is [] ? ["الف", "ب", "پ", "ت"] : answers).Select((answer, i) => $"\"answer{i + 1}\":\"{answer}\""))}}}}}""";

    public static string MoneyEntry(int rank, string score = "12345678", string? name = null) =>
        $$$"""{"rank":{{{rank}}},"score":{{{score}}},"extra":{"username":"{{{name ?? $"رقیب {rank}"}}}","avatarId":{{{(rank % 30) + 1}}}}}""";

    public static string MoneyBoard(IEnumerable<string> entries, string user = """{"rank":40,"score":500000000}""") =>
        $$"""{"leaderboard":[{{string.Join(',', entries)}}],"user":{{user}}}""";

    public static string BazaarRelease(int code, string name, string changeLog = "<p>تازه</p>") =>
        $$$"""{"release":{"changelog_fa":"{{{changeLog}}}","packages":[{"version_code":{{{code}}},"version_name":"{{{name}}}"}]}}""";

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void AddUsualReplies()
    {
        Route(_ => true, _ => Reply("", 404));
        Route(call => Mentions(call, "pictures.test"), _ => WebReply.WithStatus(200, Picture()));
        Answer("last-published", BazaarRelease(41, "1.4.1"));
        AddProfileReplies();
        AddQuizReplies();
    }

    private void AddProfileReplies()
    {
        Answer("Profile/Register", $$"""{"token":"{{ProfileToken}}"}""");
        Compute("Profile/GetInfo", _ =>
            $$"""{"tblProfile_ID":77,"tblProfile_AppID":14,"tblProfile_UserName":"سارا","tblProfile_AvatarID":30,"tblProfile_Gem":{{Coins}},"tblProfile_Token":"{{ProfileToken}}"}""");
        Answer("Profile/Update", NoError);
        Compute("Profile/DecreaseCoin", call =>
        {
            Coins -= int.Parse(call.Headers[0].Value);
            return NoError;
        });
        Answer("Authentication/Step1/", """{"token":"request-secret"}""");
        Answer("Authentication/Step2", NoError);
        Answer("Profile/LotteryChance", """{"all_lottery":[{"username":"آرش","lottery_chance":12345,"rank":1}],"self_lottery":{"rank":1,"lottery_chance":12345}}""");
        Answer("Profile/WinnerResult", """[{"username":"مینا","reward":"5,000 تومان","avatarId":0}]""");
    }

    private void AddQuizReplies()
    {
        var packages = $"{Package(11, price: 0)},{Package(12, price: 20)},{Package(13, price: 5, ""","can_start_status":{"message":"اول سه دور بازی کن"}""")}";
        Answer("auth/third-party/", $$"""{"token":"{{GameToken}}"}""");
        Answer("quiz/leagues/", $"[{League(7)},{League(8, ""","time_left":null""")},{League(9, ",\"status\":\"Not_Started\"")}]");
        Route(
            call => Mentions(call, "quiz/leagues/") && !call.Url.EndsWith('/'),
            call => Reply(LeagueDetail(int.Parse(call.Url.Split('/')[^1]), packages)));
        Compute("quiz/start/", _ =>
        {
            questionNumber = 1;
            return """{"id":42}""";
        });
        Answer(FirstQuestion, Question("سوال 1"));
        Compute(AnswerPost, _ => ++questionNumber <= 3 ? Question($"سوال {questionNumber}") : """{"end":true,"end_game_data":{"correct":2,"score":1250000}}""");
        Answer("auth/archive/", """{"profile":{"created_date":"2024-07-29T21:00:00Z","league_name":"لیگ تابستان","score":12500,"rank":7}}""");
        Answer("stats/leaderboard/", MoneyBoard(Enumerable.Range(1, 6).Select(rank => MoneyEntry(rank))));
    }

    private void Compute(string part, Func<WebCall, string> body) => Route(call => Mentions(call, part), call => Reply(body(call)));
}
