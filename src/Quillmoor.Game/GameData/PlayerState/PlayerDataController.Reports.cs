namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    private const float pendingReportsSubmitInterval = 60;

    private readonly List<ReportData> pendingReports = [];
    private long lastReportsSubmitTriggered;

    /// <summary>Queues a report for the server. Reports go out at most once a minute and do not outlast the run.</summary>
    public void AddReport(ReportType reportType, long value, string comment) =>
        pendingReports.Add(new ReportData
        {
            ReportType = reportType,
            ReportTime = TimeHelper.UnixTimestampNow(),
            Value = value,
            Comment = comment,
        });

    private void SendReportsWhenDue()
    {
        if (pendingReports.Count > 0 && TimeHelper.UnixTimestampNow() - lastReportsSubmitTriggered > pendingReportsSubmitInterval)
            SendReports([.. pendingReports]);
    }

    private void SendReports(List<ReportData> reports)
    {
        lastReportsSubmitTriggered = TimeHelper.UnixTimestampNow();
        Backend.PostJson("api/game/report", JsonUtil.Serialize(new ReportDataListDTO { Reports = reports }),
            _ => pendingReports.RemoveAll(reports.Contains),
            _ => DebugMessage.LogWarningFormat("{0}: Sending reports failed. Trying again later.", nameof(PlayerDataController)));
    }
}
