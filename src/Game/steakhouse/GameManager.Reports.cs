using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class GameManager
{
    /// <summary>A served customer left: pay, count, clear the serving place and bring the next customer or end the level.</summary>
    public void orderHasBeenTerMinatedGM(int orderNumber, int[] requiredInfo)
    {
        servedCustomers += 1;
        if (!isTimeOut)
        {
            coinsAnimationManager.runCoinAnimationCaM(orderNumber);
            updateCutomerCounter += 1;
            uiManager.addCoinsUM(requiredInfo);
            uiManager.addScoreUM(10);
            uiManager.upDateCustomerUM(updateCutomerCounter);
        }
        plateManager.doEmptyTypeOfPlatePM(orderNumber);
        AfterDeparture(orderNumber);
    }

    /// <summary>
    /// A customer ran out of patience: its plate goes, what was delivered still pays (half of half the reward), and the level
    /// goes on: here a lost customer does not fail the level.
    /// </summary>
    public void orderTerminatedTimeOutGM(int orderNumber, int[] requiredInfo)
    {
        plateManager.destroyPlateTimeOutPM(orderNumber);
        plateManager.doEmptyTypeOfPlatePM(orderNumber);
        if (requiredInfo[2] > 0)
        {
            coinsAnimationManager.runCoinAnimationCaM(orderNumber);
            uiManager.addCoinsUM(requiredInfo);
            uiManager.addScoreUM(10);
        }
        servedCustomers += 1;
        AfterDeparture(orderNumber);
    }

    // Customers sent away together at time-up, or one still at the counter when the level ended, must not end it again.
    private bool levelEndAsked;

    private void AfterDeparture(int orderNumber)
    {
        if (servedCustomers >= totalCustomers || isTimeOut)
        {
            if (!levelEndAsked) uiManager.updateThingsUM();
            levelEndAsked = true;
            return;
        }
        if (customerCounter < totalCustomers) BringCustomer(orderNumber);
    }

    /// <summary>The level clock reached zero: no more payments, every customer is sent away.</summary>
    public void levelEndDueToTimeUpGM()
    {
        isTimeOut = true;
        orderManager.termiateOrdersTomeOutOM();
    }

    /// <summary>
    /// Two seconds after the display was asked to end the level: save the stars and the progress, open the result. A level in
    /// which nobody paid (no star) fails, though no customer's patience fails it on its own.
    /// </summary>
    public void levelCompleted()
    {
        var stars = uiManager.getAchievedStars();
        Game.Prefs.SetInt(PrefKeys.LevelStars(currentLevel), stars);
        var button = levelManager.levels[currentLevel].GetComponent<Level>()!;
        button.achievedStars = stars;
        var minutes = uiManager.getTimeMinutes();
        // The dialog's "served" is the customers who were served and paid, as the display counted them all level; those
        // who left angry are not served.
        int[] result = { totalCustomers, updateCutomerCounter, minutes, uiManager.getTimeSeconds(), stars };
        var completed = !isTimeOut && servedCustomers != 0 && stars > 0;
        if (!button.levelIsPlayed && completed)
        {
            currentLevel += 1;
            Game.Prefs.SetInt(Constants.currentLevel, currentLevel);
        }
        setCullingMaskOutOfParticles();
        if (completed) levelManager.levelCompleteLM(result);
        else levelManager.levelFailLM(result);
    }

    /// <summary>A dialog takes the screen: only the "UI" layer is drawn and touchable.</summary>
    public void setCullingMaskOutOfParticles()
    {
        oldCullingMask = camera.CullingMask;
        camera.CullingMask = Layers.Mask(Layers.NameToLayer("UI"));
    }

    /// <summary>The dialog gives the screen back.</summary>
    public void setBAckCullingMask() => camera.CullingMask = oldCullingMask;
}
