using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class FFGameManager
{
    /// <summary>A customer left without running out of patience: pay, count, and refill the slot or end the level.</summary>
    public void orderTerMinatedGM(int orderNumber, int[] requiredInfo)
    {
        servedCustomers += 1;
        if (!isTimeOut)
        {
            coinsAnimationManagerFF.runCoinAnimationCaM(orderNumber);
            updateCutomerCounter += 1;
            uiManagerFF.addCoinsUM(requiredInfo);
            uiManagerFF.addScoreUM(10);
            uiManagerFF.upDateCustomerUM(updateCutomerCounter);
        }
        AfterDeparture(orderNumber);
    }

    /// <summary>A customer ran out of patience: delivered items still pay, the customer does not count; the level is now lost.</summary>
    public void orderTerminatedTimeOutGM(int orderNumber, int[] requiredInfo)
    {
        if (requiredInfo[2] > 0)
        {
            coinsAnimationManagerFF.runCoinAnimationCaM(orderNumber);
            uiManagerFF.addCoinsUM(requiredInfo);
            uiManagerFF.addScoreUM(10);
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
            if (!levelEndAsked) uiManagerFF.updateThingsUM();
            levelEndAsked = true;
            return;
        }
        if (customerCounter < totalCustomers)
        {
            customerCounter += 1;
            var entry = Game.Random.Range(0, randomNumberForSelectOrder);
            orderManagerFF.loadOrderOM(OrderEntry(FirstLevelOrders.Pick(this, entry)), orderNumber);
        }
    }

    /// <summary>The level clock reached zero: no more payments, every customer is sent away.</summary>
    public void levelEndDueToTimeUpGM()
    {
        isTimeOut = true;
        orderManagerFF.termiateOrdersTomeOutOM();
    }

    /// <summary>Two seconds after the display was asked to end the level: save stars and progress, open the result.</summary>
    public void levelCompleted()
    {
        var stars = uiManagerFF.getAchievedStars();
        Game.Prefs.SetInt(PrefKeys.LevelStarsFF(currentLevel), stars);
        var button = levelManagerFF.levels[currentLevel].GetComponent<LevelFF>()!;
        button.achievedStars = stars;
        var minutes = uiManagerFF.getTimeMinutes();
        int[] result = { totalCustomers, updateCutomerCounter, minutes, uiManagerFF.getTimeSeconds(), stars };
        if (!button.levelIsPlayed && !isTimeOut)
        {
            currentLevel += 1;
            Game.Prefs.SetInt(Constants.currentLevelFF, currentLevel);
        }
        setCullingMaskOutOfParticles();
        if (!isTimeOut && servedCustomers != 0) levelManagerFF.levelCompleteLM(result);
        else levelManagerFF.levelFailLM(result);
    }

    /// <summary>Switch from the level-list music to the kitchen music.</summary>
    public void playMusic()
    {
        if (!isMusicOn) return;
        gamePlayMusic?.Play();
        levelSelectionMusic?.Stop();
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
