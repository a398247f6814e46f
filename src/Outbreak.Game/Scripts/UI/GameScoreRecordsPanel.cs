using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The best runs, best first, each row opening the run's own lines. The list is built afresh at every
/// opening, so a record never shows twice.
/// </summary>
public class GameScoreRecordsPanel : Component
{
    public RectTransform? scrollPanel;
    /// <summary>Makes one row under the list's container; the scene's row template.</summary>
    public Func<RectTransform, ScoreRecordItem>? rowTemplate;
    public GameObject? detailPanel;
    /// <summary>The list's own view, hidden while a record's detail is open.</summary>
    public GameObject? listView;
    public Text? recordTitle;
    public Text? recordDetail;
    public Text? noRecordsTipText;

    public void Show(IReadOnlyList<GameRunData.ScoreRecord> records)
    {
        if (scrollPanel != null)
        {
            var rows = scrollPanel.GetComponentsInChildren<Button>(true).Select(b => b.gameObject).Distinct().ToList();
            for (var i = rows.Count - 1; i >= 0; i--)
            {
                // Gone from the list at once, though the engine frees it at the end of the frame.
                rows[i].SetActive(false);
                rows[i].transform.SetParent(null, false);
                GameObject.Destroy(rows[i]);
            }
        }
        noRecordsTipText?.gameObject.SetActive(records.Count == 0);
        for (var i = 0; i < records.Count && scrollPanel != null && rowTemplate != null; i++)
        {
            var row = rowTemplate(scrollPanel);
            row.setup(i, records[i]);
            var button = row.GetComponent<Button>();
            button?.onClick.AddListener(() => ShowDetail(row));
        }
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        Feedback.playSE(UI.SOUND_YES);
    }

    public void ShowDetail(ScoreRecordItem item)
    {
        detailPanel?.SetActive(true);
        (listView ?? scrollPanel?.gameObject)?.SetActive(false);
        if (recordTitle != null) recordTitle.text = item.record?.title ?? "";
        if (recordDetail != null) recordDetail.text = item.record?.detail ?? "";
        Feedback.playSE(UI.SOUND_YES);
    }

    public void CloseDetail()
    {
        detailPanel?.SetActive(false);
        (listView ?? scrollPanel?.gameObject)?.SetActive(true);
        Feedback.playSE(UI.SOUND_NO);
    }

    public void Close()
    {
        CloseDetail();
        gameObject.SetActive(false);
        Feedback.playSE(UI.SOUND_NO);
    }
}
