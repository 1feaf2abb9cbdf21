# What 遊's route gives once read to an ending: the stage's box, and the next trick.
title: 床板の下の箱

== 床板の下の箱
@music comic
@bg stage_day fade
祭りのあと。舞台の床板の下の箱を、遊さんと片づけた。
@show 遊 sm pose=4
遊: この箱な、次の町に持ってくつもりやってん。
私: 今は？
遊 think: ……ここに置いとくわ。次の奇術も、この舞台でやりたなったから。
遊 blush: 助手はんの席も、空けとくで。その三の心得、まだ考えとる途中やし。
