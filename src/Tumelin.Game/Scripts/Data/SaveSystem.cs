using System.Security.Cryptography;
using System.Text;

namespace Tumelin.Game.Scripts.Data;

/// <summary>Keeps the record in one encrypted file, which is written only when somebody calls <see cref="Save"/>.</summary>
public sealed class SaveSystem : Component
{
    private const string FileName = "process.quib";
    private const int IvLength = 16;

    private static SaveSystem? instance;
    private static string keySetting = "";
    private static string key = "";

    private FileState file;

    private enum FileState
    {
        Usable,

        /// <summary>It is set aside when the first save takes its place.</summary>
        Damaged,

        /// <summary>It may well be whole, so this run doesn't write it.</summary>
        Unreadable,
    }

    public static SaveSystem Instance
    {
        get
        {
            if (!IsAlive(instance))
            {
                Stage.Add(instance = new SaveSystem().Named(nameof(SaveSystem)));
            }

            return instance;
        }
    }

    /// <summary>The live profile, which every screen shows something of.</summary>
    public static Profile Player => Instance.gameData.GetProfile();

    public GameData gameData { get; private set; } = null!;

    /// <summary>Runs once, after the first scene's nodes exist and before their first frame.</summary>
    public static void CreateInstance(GameSettings settings)
    {
        keySetting = settings.SaveKey;
        Instance.Initialize();
        Instance.gameData.BackendIsLocal = settings.BackendIsLocal;
    }

    public static string GetEncryptedKey() => Encoding.UTF8.GetString(Convert.FromBase64String(keySetting));

    public static string Encrypt(string plainText)
    {
        using var aes = CreateCipher();
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv)]);
    }

    public static string Decrypt(string encryptedText)
    {
        using var aes = CreateCipher();
        var bytes = Convert.FromBase64String(encryptedText);
        return bytes.Length > IvLength
            ? Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(IvLength), bytes.AsSpan(0, IvLength)))
            : throw new FormatException("The text is too short");
    }

    public void Initialize()
    {
        Node.Stays = true;
        gameData = GameData.Load;
        Load();
    }

    /// <summary>A file that can't be used leaves the record as it is; the next profile read restores the player.</summary>
    public void Load()
    {
        try
        {
            if (Device.DataFolder.Read(FileName) is { } text)
            {
                gameData.DataKeeper = DataKeeper.FromJson(Decrypt(text));
            }
        }
        catch (Exception failure) when (failure is IOException or FormatException or CryptographicException)
        {
            Log.Error($"The save file can't be read: {failure.Message}");
            file = failure is IOException ? FileState.Unreadable : FileState.Damaged;
        }
    }

    public void Save()
    {
        if (file == FileState.Unreadable)
        {
            return;
        }

        try
        {
            if (file == FileState.Damaged)
            {
                Device.DataFolder.SetAside(FileName);
                file = FileState.Usable;
            }

            Device.DataFolder.Write(FileName, Encrypt(gameData.DataKeeper.ToJson()));
        }
        catch (IOException failure)
        {
            Log.Error($"The save file can't be written: {failure.Message}");
        }
    }

    private static Aes CreateCipher()
    {
        key = GetEncryptedKey();
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
