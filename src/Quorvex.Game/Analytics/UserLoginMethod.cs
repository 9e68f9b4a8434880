/*
 * Numbers the login methods from 1, so the default 0 matches none.
 */
namespace Quorvex.Game.Analytics;

public enum UserLoginMethod { Facebook = 1, Apple, Google, Email, Custom }
