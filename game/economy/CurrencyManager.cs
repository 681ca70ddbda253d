/// <summary>The player's money: loaded when a level comes into being and stored at every change.</summary>
public class CurrencyManager : ServiceDependencyBehaviour<CurrencyManager>
{
    // Class-wide, so that the loading panel can show it while the level that counted it is replaced.
    private static int moneyGainThisSession;

    private ObservableValue<int> currentMoney = new();

    /// <summary>The money earned in this run.</summary>
    public static int GetMoneyGainThisSession => moneyGainThisSession;

    public double GetCurrentMoney => currentMoney.value;

    /// <summary>The balance and the run's gain stop at the largest integer.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The amount is negative.</exception>
    public void AddMoney(int amount)
    {
        if (amount < 0)
            throw new ArgumentOutOfRangeException("Trying to add negative amount of money");

        SetBalance((long)currentMoney.value + amount);
        moneyGainThisSession = int.CreateSaturating((long)moneyGainThisSession + amount);
    }

    /// <summary>Pays when the balance suffices; otherwise nothing changes and no listener is called.</summary>
    public bool TryUseMoney(int amount)
    {
        if (!HasEnoughMoney(amount))
            return false;

        SetBalance((long)currentMoney.value - amount);
        return true;
    }

    /// <param name="allowDischarge">Empty the balance when it does not suffice.</param>
    public void UseMoney(int amount, bool allowDischarge = false)
    {
        if (!TryUseMoney(amount) && allowDischarge)
            SetBalance(0);
    }

    public bool HasEnoughMoney(int money) => GetCurrentMoney >= money;

    /// <summary>Adds a listener of (previous, new), then calls every listener with the unchanged balance.</summary>
    public void AddMoneyChangeListener(Action<int, int> onMoneyChanged)
    {
        currentMoney += onMoneyChanged;
        SetBalance(currentMoney.value);
    }

    public void RemoveMoneyChangeListener(Action<int, int> onMoneyChanged) => currentMoney -= onMoneyChanged;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetBalance(InternalAppData.CurrentMoney);
        AddMoneyChangeListener(UpdateAppDataMoney);
        this.WaitForFrame(LateStart);
    }

    protected override void OnReassignedGameManager() => ResetGain();

    [RunAtStartup(StartupMoment.BeforeSplashScreen)]
    private static void ResetGain() => moneyGainThisSession = 0;

    private static void UpdateAppDataMoney(int oldVal, int newVal) => InternalAppData.CurrentMoney = newVal;

    private void LateStart() => SetBalance(currentMoney.value);

    private void SetBalance(long balance) => currentMoney *= int.CreateSaturating(balance);
}
