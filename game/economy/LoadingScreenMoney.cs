/// <summary>Shows the run's gain each time its panel comes on.</summary>
public class LoadingScreenMoney : Component
{
    public required Label moneyTxt;

    protected override void OnEnabled() => moneyTxt.Text = CurrencyManager.GetMoneyGainThisSession.ToShorthandMoney();
}
