/*
 * Proves that loading the task configuration rejects tasks that break its rules, with a message
 * that names the faulty entry. The test reads the shipped task.json, changes one field in the
 * parsed tree and hands the text back to the parser, so the changed field is what sets the refused
 * file apart from the shipped one.
 */
using System.Text.Json.Nodes;

namespace Brovani.Tests;

public class ProgressionLimitsTests
{
    /// <summary>
    /// Each value is itself JSON, so a string needs its own quotes inside the literal. A reward
    /// written without an id counts as id 0, which is why two entries holding only a count are
    /// reported as listing 0 twice.
    /// </summary>
    [Theory]
    [InlineData("dailyTaskPool", 9, "id", "20", "dailyTaskPool[9].id must be 110")]
    [InlineData("dailyTaskPool", 0, "targetTimes", "2", "dailyTaskPool[0].targetTimes must be 1")]
    [InlineData("dailyTaskPool", 9, "targetCount", "0", "dailyTaskPool[9].target must be above 0")]
    [InlineData("weeklyTaskPool", 3, "targetGameModes", "[]", "weeklyTaskPool[3].targetGameModes must have at least 1")]
    [InlineData("weeklyTaskPool", 2, "type", "\"AccumulativeScoreInADay\"", "weeklyTaskPool[2].type is for daily tasks only")]
    [InlineData("weeklyTaskPool", 0, "rewards", """[{ "count": 5 }]""", "rewards must hold both coins and dice")]
    [InlineData("weeklyTaskPool", 0, "rewards", """[{ "count": 5 }, { "count": 6 }]""", "rewards must not list 0 twice")]
    [InlineData("weeklyTaskPool", 0, "rewards", """[{ "rewardType": "Skin", "id": 1 }]""", "rewards[0].id must be at least 2")]
    public void A_task_that_could_not_be_finished_or_shown_is_refused(string pool, int index, string field, string value, string complaint)
    {
        var file = JsonNode.Parse(ContentFiles.ReadText("config/task.json"))!;
        file[pool]![index]![field] = JsonNode.Parse(value);

        var failure = Assert.Throws<ConfigurationException>(() =>
            ConfigurationFolder.Parse<TaskConfiguration>("task.json", file.ToJsonString()));

        // Looks for the complaint anywhere in the message, so text around it may change but the
        // path and the rule may not.
        Assert.Contains(complaint, failure.Message);
    }
}
