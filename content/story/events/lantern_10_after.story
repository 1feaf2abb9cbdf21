# What 遊's route gives once read to an ending: the lemon ink, taught on before the festival.
title: 子どもの手品

== 子どもの手品
@music comic
@bg stage_day fade
灯まつりの三日前。舞台で、けんたくんが檸檬の汁で何か書いていた。
@show 遊 sm pose=4
遊: そうそう。薄う書くんがコツや。濃いと、火入れる前からばれるで。
私: 教えちゃったんですか。
遊 sm2: 教えてもうたら、ボクの商売あがったりやな。
遊 think: ……でもな、やり方知っとっても、字ぃ出てくるとき、みんな、やっぱり「わあ」て言うねん。
遊 blush: ……ボクの鞄の上にも、まだ火ぃ入れてへん字が、ひとつあるしな。……ほな、けんたくん。次、支配人はんの名前、書いたって。
