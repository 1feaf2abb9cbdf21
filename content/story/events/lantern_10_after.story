# What 遊's route gives once read to an ending: the lemon ink, taught on before the festival.
title: 子どもの手品

== 子どもの手品
@music comic
@bg stage_day fade
@title
灯まつりの週の、ある昼。舞台の隅で、けんたくんが檸檬の汁で何か書いていた。
@show 遊 sm pose=4
遊: そうそう。薄う書くんがコツや。濃いと、火入れる前からばれるで。
私: 教えちゃったんですか。
遊 sm2: 教えてもうたら、ボクの商売あがったりやな。
遊 think: でもな、やり方知っとっても、字ぃ出てくるとき、みんな、やっぱり「わあ」て言うねん。
けんたくんが、乾いた紙を私に渡した。何も見えなかった。
けんた: 支配人のねえちゃんに。火、入れたら読んでええで。
遊 fsm2: ほら見てみ。もう、ボクより先に、客にタネ渡しとる。
遊 blush: 弟子に抜かれる前に、ボクも新しいの、考えなあかんわ。
