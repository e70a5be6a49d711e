/*
 * Checks what a player's campaign progress opens, which mission is selected after a match, and how
 * experience turns into a level. The campaign tests start from At, which builds a manager for a
 * given chapter and number of missions won, over three chapters with five, five and no missions.
 * The player's id is shared with the match report, so that the report's entry is the player's own.
 */
using Game.Managers;
using Game.RecordMap;
using Injection;
using Protocol.Classes.Info;
using Protocol.Classes.Info.Campaign;
using Protocol.Classes.Match;
using Protocol.Classes.Player;
using Protocol.Packets;
using Protocol.Packets.Match;

namespace Game.Tests.Collection;

public sealed class CampaignManagerTests
{
    private const int OwnId = 9;

    [Fact]
    public void InTheSecondChapterTheFirstIsDoneAndItsRewardsAreOpen()
    {
        var campaign = At(chapter: 2, won: 1);

        // A completed chapter answers one past its last mission, 6 of 5; the running one answers
        // the mission after the one won, and a chapter not yet reached answers 1.
        Assert.Equal([6, 2, 1], new byte[] { 1, 2, 3 }.Select(chapter => (int)campaign.GetCurrentMissionId(chapter)));
        // Mission 2 of chapter 2 is the current one and still answers false: what counts here is
        // having won the mission.
        Assert.Equal(
            [true, true, false, false],
            [
                campaign.IsAvailableMission(1, 5),
                campaign.IsAvailableMission(2, 1),
                campaign.IsAvailableMission(2, 2),
                campaign.IsAvailableMission(3, 0),
            ]
        );
        Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(campaign.IsUnitUnlocked));
        // Figure 2 first appears in the pool of chapter 2 and answers 1, the chapter before it.
        // Figure 99 is in no pool and answers 3, the number of chapters.
        Assert.Equal([0, 1, 2, 3], new[] { 1, 2, 3, 99 }.Select(campaign.GetUnitUnlockChapter));
        Assert.Equal((false, true), (At(chapter: 1, won: 4).IsPVPUnlocked(), campaign.IsPVPUnlocked()));
    }

    [Fact]
    public void AFinishedCampaignStaysOnItsLastChapterWithEverythingUnlocked()
    {
        // Chapter 3 has no missions, so a player who reaches it has finished, and the current
        // chapter is reported as 2.
        var campaign = At(chapter: 3, won: 0);

        Assert.Equal(
            (2, 5, true),
            (campaign.GetCurrentChapterId(), campaign.GetLastShowedMissionId(2), campaign.IsUnitUnlocked(99))
        );
    }

    /// <summary>
    /// Winning mission 5 of chapter 1 leads to 2-1, but winning 2-5 stays there, as no mission
    /// follows. Second place leaves the selection at its start, 1-1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 1, 4)]
    [InlineData(1, 5, 1, 2, 1)]
    [InlineData(2, 5, 1, 2, 5)]
    [InlineData(2, 3, 2, 1, 1)]
    public void OnlyAVictorySelectsTheNextMission(
        byte chapter,
        byte mission,
        int place,
        byte nextChapter,
        byte nextMission
    )
    {
        var campaign = At(chapter: 1, won: 0);
        var own = new ReportPlayer
        {
            PlayerInfo = new ShortPlayer { PlayerID = OwnId },
            Place = place,
        };

        campaign.Parse(
            new CampaignWin
            {
                ChapterID = chapter,
                MissionID = mission,
                Players = [own],
            }
        );

        Assert.Equal((nextChapter, nextMission), (campaign.LastShowedChapterId, campaign.LastShowedMissionId));
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(9000, 3)]
    public void APlayerLevelIsReachedOnlyAboveItsExperience(int experience, int level)
    {
        var levels = new ExperienceMap();
        // Level 2 is listed twice, and 100 still gives level 1, so the row with 50 does not lower
        // the threshold. Beyond the last row the level stays at 3.
        levels.Parse([Level(1, 0), Level(2, 100), Level(2, 50), Level(3, 300)]);

        Assert.Equal(level, levels.GetLevel(1, experience));

        static PlayerLevel Level(byte number, int from) => new() { Level = number, Experience = from };
    }

    private static CampaignManager At(byte chapter, byte won)
    {
        var injector = new Injector();
        injector
            .Map<PlayerInfo>()
            .ToValue(
                new PlayerInfo
                {
                    UserId = OwnId,
                    Info = new OwnInfo { ChapterID = chapter, MissionID = won },
                }
            );
        injector.Map<GameParams>().ToValue(new GameParams());
        var campaign = new CampaignManager();
        // The order matters: the manager gets its player and parameters before it parses the
        // chapters, and Init runs once both are there.
        injector.Inject(campaign);
        campaign.Parse(
            new BasicInfo { Campaign = new Campaign { Chapters = [Chapter(1, 5), Chapter(2, 5), Chapter(3, 0)] } }
        );
        campaign.Init();
        return campaign;
    }

    /// <summary>
    /// The pool of chapter n holds figures 1 to n, so each chapter adds one figure, the one with
    /// its own number.
    /// </summary>
    private static Chapter Chapter(byte id, int missions) =>
        new()
        {
            ChapterID = id,
            FigurePool = [.. Enumerable.Range(1, id)],
            Missions = [.. Enumerable.Range(1, missions).Select(mission => new Mission { MissionID = (byte)mission })],
        };
}
