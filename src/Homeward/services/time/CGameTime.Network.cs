using System.Globalization;

namespace Homeward.Services;

// The time as the time server tells it.
public sealed partial class CGameTime
{
    private const long RequestFailed = -1;
    private const string DatePattern = "ddd, dd MMM yyyy HH':'mm':'ss ";

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(3);

    public void GetServiceTime(Action<long> callback) => Game.Instance.StartRoutine(GetServiceTimeSyn(callback));

    /// <summary>
    /// The routine that reads the time from a web reply. It answers -1 when the request fails, another negative number
    /// when the date is malformed, and not at all when the reply has no date.
    /// </summary>
    public IEnumerable<Wait> GetServiceTimeSyn(Action<long> callback)
    {
        var request = Host.Current.Web.Get(Settings.Current.TimeServer, RequestTimeout);
        yield return Wait.For(request);

        if (request.Result.Error is not null)
        {
            callback(RequestFailed);
        }
        else if (request.Result.Headers.GetValueOrDefault("DATE") is { Length: > 0 } date)
        {
            callback(GetTimeSqite(FormattingGMT(date)));
        }
        else
        {
            Log.Info("DATE is null");
        }
    }

    /// <summary>The local time that a date header tells, or the earliest there is when it is malformed.</summary>
    public DateTime FormattingGMT(string text)
    {
        string? pattern = null;
        if (text.Contains("+0"))
        {
            text = text.Replace("GMT", "");
            pattern = DatePattern + "zzz";
        }

        if (text.Contains("GMT", StringComparison.OrdinalIgnoreCase))
        {
            pattern = DatePattern + "'GMT'";
        }

        var parsed = pattern is null
            ? DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var time)
            : DateTime.TryParseExact(
                text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out time);
        return parsed ? time : DateTime.MinValue;
    }

    public long GetTimeSqite(DateTime local) => (long)(local.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
