namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>A batch of client reports. It travels without an envelope.</summary>
public sealed class ReportDataListDTO
{
    public List<ReportData>? Reports { get; set; }
}
