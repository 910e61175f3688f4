using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>Sends the bots in one by one near the player's checkpoint, and brings the fallen back there.</summary>
public class BotControllerView : View<BotController>
{
    private const float HeadStartSeconds = 3;
    private const float SpawnInterval = 1.5f;
    private const float ReviveInterval = 5;
    private const int MostCheckpointsBehind = 2;

    [Designer]
    internal BotView BotView = null!;

    [Designer]
    internal Transform BotContainer = null!;

    protected override void OnTemplateBuilt() => BotContainer = Transform.Root.Find("Container/BotContainer")!;

    protected override void OnSetup()
    {
        if (RemoteConfig.CONFIG.spawnBot)
            StartSpawning();
    }

    protected virtual void StartSpawning()
    {
        StartRoutine(GenerateBot());
        StartRoutine(RespawnBot());
    }

    /// <summary>Places a new or revived bot and gives it its target.</summary>
    protected virtual void SetSpawnPosition(BotView view)
    {
        var course = Data.MapController.CheckpointHandler;
        var reached = course.CheckpointIdx;
        view.Data.Move.SetcheckPoint(reached);
        var start = Math.Max(Rng.Range(reached - MostCheckpointsBehind, reached + 1), 0);
        view.Transform.Position = course.Checkpoints[start].Transform.Position;
    }

    protected void Spawn(Bot bot)
    {
        var view = BotView.Instantiate(BotContainer);
        bot.SetView(view);
        view.Setup(bot);
        SetSpawnPosition(view);
        bot.Animation.InvokeChangeAnimator(GameManager.Mode.AnimatorController);
    }

    private IEnumerator<Wait> GenerateBot()
    {
        yield return Wait.Seconds(HeadStartSeconds);
        foreach (var bot in Data.Bots)
        {
            yield return Wait.Seconds(SpawnInterval);
            Spawn(bot);
        }
    }

    private IEnumerator<Wait> RespawnBot()
    {
        while (true)
        {
            yield return Wait.Seconds(ReviveInterval);
            if (Data.Bots.FirstOrDefault(bot => bot.Died.IsDead) is not { View: { } view } fallen)
                continue;
            SetSpawnPosition(view);
            fallen.Died.InvokeBotRevived();
        }
    }
}
