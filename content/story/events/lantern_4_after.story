# What 律's route gives once read to an ending: the festival's accounts, closed.
title: 祭りの収支報告

== 祭りの収支報告
@music tender
@bg hall_day fade
@title
祭りの翌日。律さんが、一枚の報告書を差し出した。
@show 律 se pose=3
律: 灯まつり収支報告です。結びだけ、口で申します。……赤です。ただ、ろうそくは一本で足りました。
私: 最後の行、何ですか。『備考　来年度も予備費一個を計上』
律 blush: ……記載のとおりです。
律 sm: 来年、この帳簿を誰がつけても、一個は、なくしてよい提灯です。
