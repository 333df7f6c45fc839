using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Sdk.Saving;

namespace Quarra.Playtest.Players;

/// <summary>The whole game with its real content, and someone playing it by taps.</summary>
public sealed partial class Player : Driver
{
    private Player(Setup? setup) : base(GameScenes.All, (setup ??= new Setup()).Adjust, setup.MakeHost)
    {
    }

    public ProgressionModel Progress => Injector.Get<ProgressionModel>();

    public int Level => Progress.Level;

    public int Coins => Amount(Currency.SoftCurrency);

    public bool IsChangingScene => Injector.Get<NavigationModel>().NavigationState != NavigationState.Unset;

    /// <summary>The first launch, tutorials and all.</summary>
    public static Player New(Setup? setup = null) => new Player(setup).Launch();

    /// <summary>On whatever the data folder holds.</summary>
    public static Player Unlaunched(Setup setup) => new(setup);

    /// <summary>At home, having reached a level: its worlds are open, and no tutorial or reward is pending.</summary>
    /// <param name="edit">Changes the saved progression before the start; it may also set preferences.</param>
    public static Player At(int level, int? coins = null, Setup? setup = null, Action<ProgressionData>? edit = null) =>
        Prepared(level, coins, setup, edit).Launch();

    /// <summary>Like <see cref="At"/>, but not launched yet.</summary>
    public static Player Prepared(int level, int? coins = null, Setup? setup = null, Action<ProgressionData>? edit = null)
    {
        var player = new Player(setup);
        var progression = ProgressionPresets.Reached(MetaContent.Create(), level).GetDefaultProgressionData();
        if (coins is { } amount)
            progression.SetCurrency(Currency.SoftCurrency, amount);
        Preferences.SetInt("LastSeenLevel", level);
        edit?.Invoke(progression);

        var store = new DataManagerImpl("progression");
        store.SetData("progression", progression);
        store.SaveData();
        return player;
    }

    public int Amount(Currency currency) => Progress.GetCurrency(currency);

    /// <summary>Whether a <see cref="Ledger"/> and a <see cref="PerkWitness"/> check every deal, from the next launch on.</summary>
    public bool KeepsAccounts { get; set; }

    /// <summary>Checks every deal from now on, across restarts too.</summary>
    public Player KeepAccounts()
    {
        if (!KeepsAccounts)
            OpenAccounts();
        KeepsAccounts = true;
        return this;
    }

    /// <summary>Boots, and waits until the first screen is uncovered.</summary>
    public Player Launch()
    {
        Run(Stage.Load(BootScene.Reference.Path));
        if (KeepsAccounts)
            OpenAccounts();
        return WaitForScene();
    }

    private static void OpenAccounts()
    {
        Ledger.Open();
        PerkWitness.Open();
    }

    public Player WaitForScene()
    {
        RunUntil(() => !IsChangingScene);
        return this;
    }

    public override void Restart(Action? meanwhile = null)
    {
        base.Restart(meanwhile);
        Launch();
    }
}
