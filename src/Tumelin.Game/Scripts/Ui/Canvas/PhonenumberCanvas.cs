namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>Ties a phone number to the profile with a one-time code. Neither ever reaches the log.</summary>
public sealed class PhonenumberCanvas : Component, IUpdatable
{
    private const float maxTime = 120;

    private string? phoneNumber;
    private string? verifyCode;
    private string? requestToken;
    private bool timerActive;
    private float time;
    private DateTimeOffset startTime;

    public required InputField phonenumberEnterInputField { get; init; }

    public required InputField verifyCodeInputField { get; init; }

    public required Label timer { get; init; }

    public required Label enterCodeText { get; init; }

    public required Node enterPhoneHolder { get; init; }

    public required Node enterCodeHolder { get; init; }

    private static APIManager Api => APIManager.Instance;

    /// <summary>The digits of the text, of whatever script, as ASCII digits.</summary>
    public static string AsCode(string typed) => string.Concat(typed.Where(char.IsDigit).Select(digit => (char)('0' + char.GetNumericValue(digit))));

    /// <summary>As <see cref="AsCode"/>, with a leading plus if there is one.</summary>
    public static string AsPhoneNumber(string typed) =>
        (typed.FirstOrDefault(c => c == '+' || char.IsDigit(c)) == '+' ? "+" : "") + AsCode(typed);

    public static string ConvertSecondsToTimeString(float seconds)
    {
        var span = Countdown.ToSpan(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    public void InitializePhonenumber()
    {
        if (timerActive)
        {
            OpenVerifyCode();
            return;
        }

        // The values go with the fields, so a code is never sent to a number that isn't shown.
        OpenPhonenumber();
        phoneNumber = phonenumberEnterInputField.Text = "";
        verifyCode = verifyCodeInputField.Text = "";
    }

    public void PhonenumberEditEnd(string text) => phoneNumber = text;

    public void VerifyCodeEditEnd(string text) => verifyCode = text;

    public void OpenPhonenumber() => (enterPhoneHolder.Active, enterCodeHolder.Active, timerActive) = (true, false, false);

    public void OpenVerifyCode()
    {
        (enterPhoneHolder.Active, enterCodeHolder.Active) = (false, true);
        enterCodeText.Text = $" کد ارسال شده به شماره {phoneNumber} رو وارد کن";
    }

    public void OnSendCode()
    {
        if (string.IsNullOrEmpty(phoneNumber))
        {
            Notice.Error("لطفا ابتدا شماره موبایل خود را وارد کنید.");
            return;
        }

        Run(SendCode());
    }

    public async Task SendCode()
    {
        var path = Api.phonenumberStep1 + Uri.EscapeDataString(phoneNumber ?? "");
        var reply = await MenuCanvas.Instance.WhileLoading(() => Api.GetRequest(Api.baseProfileUrl, path));
        if (reply is not { IsObject: true } || Mentions(reply["token"], "invalid"))
        {
            Notice.ConnectionFailed();
            return;
        }

        (requestToken, time, startTime, timerActive) = (reply["token"].Text, maxTime, UtcNow, true);
        verifyCode = verifyCodeInputField.Text = "";
        OpenVerifyCode();
    }

    public void OnRegisterCode()
    {
        if (string.IsNullOrEmpty(verifyCode))
        {
            Notice.Error("کد تایید خالی است!");
            return;
        }

        Run(RegisterCode());
    }

    public async Task RegisterCode()
    {
        var body = new CompactJson()
            .Add("Token", requestToken)
            .Add("OTP", verifyCode)
            .Add("Mobile", phoneNumber)
            .Add("AppID", SaveSystem.Player.appId)
            .Add("DeviceID", Device.UniqueId);
        var reply = await MenuCanvas.Instance.WhileLoading(() => Api.PostRequest(Api.baseProfileUrl, Api.phonenumberStep2, body.ToString()));
        if (reply is null || !Mentions(reply["errorCode"], "NoError"))
        {
            Notice.ConnectionFailed();
            return;
        }

        timerActive = false;
        SaveSystem.Player.mobile = phoneNumber ?? "";
        SaveSystem.Instance.Save();
        MenuCanvas.Instance.ClosePhonenumber();
        Notice.Success("شماره تلفن با موافقیت ثبت شد");
    }

    void IUpdatable.OnUpdate()
    {
        if (time <= 0 || !timerActive)
        {
            OpenPhonenumber();
            return;
        }

        time = Countdown.SecondsLeft(maxTime, startTime, UtcNow);
        timer.Text = ConvertSecondsToTimeString(time);
    }

    private static bool Mentions(JsonTree value, string word) => value.Text?.Contains(word, StringComparison.Ordinal) == true;
}
