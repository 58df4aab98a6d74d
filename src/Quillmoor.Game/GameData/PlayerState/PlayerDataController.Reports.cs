namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    // Seconds between two sendings, read from the balancing once it is first needed; 0 sends none.
    private float pendingReportsSubmitInterval = -1;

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
        if (pendingReports.Count == 0)
            return;

        if (pendingReportsSubmitInterval < 0)
            pendingReportsSubmitInterval = Tuning.GetNumberValue(Constants.PENDING_REPORTS_SUBMIT_INTERVAL);
        if (pendingReportsSubmitInterval > 0
            && TimeHelper.UnixTimestampNow() - lastReportsSubmitTriggered > pendingReportsSubmitInterval)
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
