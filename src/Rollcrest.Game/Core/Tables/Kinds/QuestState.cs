/*
 * Names the states of a quest, with process as the default.
 */
namespace Rollcrest.Game;

public enum QuestState { process, canGetReward, waitingRefresh }
