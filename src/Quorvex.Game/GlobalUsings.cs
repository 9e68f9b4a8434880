global using Quorvex.Rules.Poker;
