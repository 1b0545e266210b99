namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The quest list file: every quest once, in depth-first order of the authoring tree, as JSON of the game's
/// serializer. A quest or task met again (a follow-up's parent, a task's link) is an "$id"/"$ref" pair; a task whose
/// class is not the declared <see cref="BaseTask"/> carries "$type" with its full class name; enumerations go by
/// name and vectors as x, y, z. Members may come in any order, missing ones keep the class's defaults and unknown
/// ones are skipped. The reader also takes the array wrapped in an object under "$content".
/// </summary>
public static class QwestList
{
    /// <summary>The quest list text of <paramref name="qwests"/>: a bare array.</summary>
    public static string Write(IReadOnlyList<Qwest> qwests)
    {
        var array = new Qwest[qwests.Count];
        var marks = new MiniMap.MarkForMiniMap?[array.Length];
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = qwests[i];
            marks[i] = array[i].MarkForMiniMap;
        }
        // The start mark is a scene object found through MMMarkId, so the file always holds null for it, also
        // when a quest has looked its mark up already.
        try
        {
            foreach (var qwest in array)
                qwest.MarkForMiniMap = null;
            return SarvoSerializier.JSONSerializeAs(array);
        }
        finally
        {
            for (var i = 0; i < array.Length; i++)
                array[i].MarkForMiniMap = marks[i];
        }
    }

    /// <summary>
    /// The quests of a list text, each with its first task current. Text that is not JSON throws
    /// <see cref="System.Text.Json.JsonException"/>; JSON that holds no quest array, a quest twice, or a null quest,
    /// task, follow-up or relation reward, throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static Qwest[] Read(string text)
    {
        var qwests =
            SarvoSerializier.JSONDeserialize<Qwest[]>(text)
            ?? throw new InvalidDataException("it holds no array of quests");
        var seen = new HashSet<Qwest>(ReferenceEqualityComparer.Instance);
        foreach (var qwest in qwests)
        {
            if (qwest == null)
                throw new InvalidDataException("it holds an empty entry");
            // Every quest once: a second entry would place a second start trigger for the same quest.
            if (!seen.Add(qwest))
                throw new InvalidDataException("it lists the quest " + qwest.Name + " twice");
            // A null written for a list reads as an empty one, so no later walk meets a null.
            qwest.TasksList ??= [];
            qwest.QwestTree ??= [];
            foreach (var task in qwest.TasksList)
                if (task == null)
                    throw new InvalidDataException("the quest " + qwest.Name + " holds an empty task");
            // Completing the quest walks both lists: an empty entry would stop the game there, not here.
            foreach (var next in qwest.QwestTree)
                if (next == null)
                    throw new InvalidDataException("the quest " + qwest.Name + " holds an empty follow-up");
            if (qwest.RelationRewards != null)
                foreach (var reward in qwest.RelationRewards)
                    if (reward == null)
                        throw new InvalidDataException(
                            "the quest " + qwest.Name + " holds an empty relation reward"
                        );
            // A mark written into the text would be a component on no object; the manager finds the real one.
            qwest.MarkForMiniMap = null;
            qwest.currentTask = qwest.TasksList.Length > 0 ? qwest.TasksList[0] : null;
        }
        return qwests;
    }

    /// <summary>
    /// The plain task and every task kind of the rules, the only classes a task's "$type" may name. Found once in the
    /// rules' own assembly, so the list is fixed by the build, never by the text.
    /// </summary>
    public static Type[] TaskKinds()
    {
        var kinds = new List<Type> { typeof(BaseTask) };
        foreach (var type in typeof(BaseTask).Assembly.GetTypes())
            if (type.IsSubclassOf(typeof(BaseTask)) && !type.IsAbstract)
                kinds.Add(type);
        kinds.Sort(static (a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        return [.. kinds];
    }
}
