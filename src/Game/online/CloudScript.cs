using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The older save by code: the whole progress kept as one object of the game server's object storage under
/// a code of 16 to 18 characters that the player can carry to another device. The bucket follows from the
/// code's length. Each operation reports once: 0 when it went through, 1 when it could not start, failed or
/// got no answer in time. A code read back from the store is the login's to move to the server as the
/// player's recovery code.
/// </summary>
public sealed class CloudScript : Component
{
    /// <summary>Characters of the code's head.</summary>
    public const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Characters in the code's head.</summary>
    public const int HeadLength = 12;

    /// <summary>Entries of the shuffled index array; the alphabet's last character is never drawn.</summary>
    public const int ShuffledEntries = 35;

    /// <summary>Leading digits of the tick count dropped from the code's tail.</summary>
    public const int TicksDropped = 14;

    /// <summary>Checks of one second before an operation counts as unanswered.</summary>
    public const int AnswerChecks = 20;

    /// <summary>The bucket of codes of 16 characters, and of any code before another length picked one.</summary>
    public const string DefaultBucket = "tamberlynyorbgrpool";

    /// <summary>The report of an operation that went through.</summary>
    public const int Done = 0;

    /// <summary>The report of an operation that could not start, failed or got no answer in time.</summary>
    public const int Failed = 1;

    private bool connecting;
    private bool answered;

    /// <summary>The next operation is a save (true) or a load.</summary>
    public bool bSave { get; private set; }

    /// <summary>An operation is under way; a second start is ignored.</summary>
    public bool bLoading { get; private set; }

    /// <summary>The code in use: the object's key.</summary>
    public string SampleFileName { get; private set; } = string.Empty;

    /// <summary>The bucket of the current code.</summary>
    public string bucketName { get; private set; } = DefaultBucket;

    private Action<int>? callback;

    /// <summary>The bucket of a code by its length; another length keeps the bucket in use.</summary>
    public static string? BucketOf(string code) => code.Length switch
    {
        16 => DefaultBucket,
        17 => "tamberlynyorbgrpoolios",
        18 => "tamberlynyorbgrpooland",
        _ => null,
    };

    /// <summary>A new code: 12 distinct characters, the last digits of the tick count and 0 to 2 more digits, all from a cryptographic generator.</summary>
    public static string generateCode(DateTime utcNow)
    {
        var indexes = Enumerable.Range(0, ShuffledEntries).ToArray();
        for (var i = 0; i < indexes.Length; i++)
        {
            var j = RandomNumberGenerator.GetInt32(0, ShuffledEntries);
            (indexes[i], indexes[j]) = (indexes[j], indexes[i]);
        }

        var code = new StringBuilder(string.Concat(indexes.Take(HeadLength).Select(static i => Alphabet[i])));
        var ticks = utcNow.Ticks.ToString(CultureInfo.InvariantCulture);
        code.Append(ticks.Length > TicksDropped ? ticks[TicksDropped..] : ticks);
        switch (RandomNumberGenerator.GetInt32(1, 1000) % 3)
        {
            case 2:
                code.Append(RandomNumberGenerator.GetInt32(10, 99).ToString(CultureInfo.InvariantCulture));
                break;
            case 1:
                code.Append(RandomNumberGenerator.GetInt32(0, 9).ToString(CultureInfo.InvariantCulture));
                break;
        }

        return code.ToString();
    }

    /// <summary>Saves the progress under the code; the report goes to the callback.</summary>
    public void InitOnSave(Action<int> report) => Begin(true, report);

    /// <summary>Restores the progress kept under the code; the report goes to the callback.</summary>
    public void InitOnLoad(Action<int> report) => Begin(false, report);

    /// <summary>
    /// Picks the code (the one typed, else the stored one, else a new one that is stored) and its bucket and
    /// starts the operation. A code that is not letters and digits of a usable length is refused.
    /// </summary>
    public void OnOkClick()
    {
        if (bLoading)
        {
            return;
        }

        bLoading = true;
        var store = GameStores.Encrypted;
        string code;
        if (!string.IsNullOrEmpty(GV.gCloudCode))
        {
            code = GV.gCloudCode.ToLowerInvariant();
        }
        else if (store.HasKey(ServerIdentity.OlderCodeKey))
        {
            code = store.GetString(ServerIdentity.OlderCodeKey);
        }
        else
        {
            code = generateCode(GameClock.UtcNow());
            store.SetString(ServerIdentity.OlderCodeKey, code);
        }

        SampleFileName = code;
        bucketName = BucketOf(code) ?? bucketName;
        if (!PictureNames.IsSafeKey(code) || NetworkMain.instance is null || !AccountManager.instance.HasNetwork)
        {
            Finish(Failed);
            return;
        }

        StartRoutine(bSave ? nameof(StartSave) : nameof(StartLoad), bSave ? StartSave() : StartLoad());
    }

    /// <summary>Uploads the document and waits for its answer, a second at a time.</summary>
    public IEnumerator StartSave()
    {
        var document = Encoding.UTF8.GetBytes(ProgressDocument.WriteByCode() + "\n");
        Send(document, reply => answered = reply.Error is null);
        yield return Await();
    }

    /// <summary>Downloads the document, restores it and waits for its answer, a second at a time.</summary>
    public IEnumerator StartLoad()
    {
        Send(null, reply => answered = reply.Error is null && Restore(reply.Body));
        yield return Await();
    }

    private void Begin(bool save, Action<int> report)
    {
        ArgumentNullException.ThrowIfNull(report);
        bSave = save;
        bLoading = false;
        callback = report;
        OnOkClick();
    }

    private void Send(byte[]? bytes, Action<ServerReply> answer)
    {
        connecting = true;
        answered = false;
        NetworkMain.instance!.StoreObject("/storage/" + bucketName + "/" + SampleFileName, bytes, AnswerChecks, reply =>
        {
            if (!connecting)
            {
                return;
            }

            answer(reply);
            connecting = false;
        });
    }

    private IEnumerator Await()
    {
        for (var check = 1; connecting; check++)
        {
            if (check > AnswerChecks)
            {
                connecting = false;
                Finish(Failed);
                yield break;
            }

            yield return Wait.RealSeconds(1d);
        }

        Finish(answered ? Done : Failed);
    }

    private bool Restore(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            ProgressReader.ReadByCode(document.RootElement).Commit();
        }
        catch (Exception ex) when (ex is JsonException or FormatException)
        {
            Runtime.Log.Warning("The progress saved under that code could not be read; nothing was changed.");
            return false;
        }

        AccountManager.instance.SaveGameDatas();
        return true;
    }

    private void Finish(int report)
    {
        bLoading = false;
        var then = callback;
        then?.Invoke(report);
    }
}
