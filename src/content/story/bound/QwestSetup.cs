using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// The quest manager of the game scene, made after the pool: the shipped quest list, one start mark per quest
/// (authored inactive: a quest shows its own), the mark that follows the marked quest's target, and the pooled
/// trigger templates. The failed-quest sound and the timed-quest music are the sound setup's ("QwestFailed" on the
/// positional sounds, the quest loop on the music player).
/// </summary>
public static class QwestSetup
{
    public const string MarksName = QwestTreeBuilder.MarksName;
    public const string QwestMarkName = "QwestMark";

    public static QwestManager Add(Scene scene) => Add(scene, StoryQuestList.Text, StoryQuestList.FileName);

    /// <summary>The manager reading <paramref name="list"/>, which <paramref name="assetName"/> names in the log.</summary>
    public static QwestManager Add(Scene scene, string list, string assetName)
    {
        var root = scene.Add(QwestTreeBuilder.ManagerName);
        var marks = new SceneObject(MarksName, root);
        for (var i = 0; i < MarkCount(list); i++)
            StartMark(marks, i);
        var follow = new SceneObject(QwestMarkName, root);
        var mark = follow.AddComponent<MarkForMiniMap>();
        follow.SetActive(false);
        return root.Add(
            new QwestManager
            {
                SerializedQwests = list,
                SerializedQwestsName = assetName,
                MapMarksListTransform = marks,
                MMMark = mark,
            }
        );
    }

    private static void StartMark(SceneObject marks, int id)
    {
        var obj = new SceneObject("StartMark" + id, marks);
        obj.AddComponent<MarkForMiniMap>();
        obj.SetActive(false);
    }

    /// <summary>One mark per mark id the list uses; a list that cannot be read needs none (the manager logs it).</summary>
    private static int MarkCount(string list)
    {
        Qwest[] qwests;
        try
        {
            qwests = QwestList.Read(list);
        }
        catch (Exception)
        {
            return 0;
        }
        var count = 0;
        foreach (var qwest in qwests)
            count = Math.Max(count, qwest.MMMarkId + 1);
        return count;
    }
}
